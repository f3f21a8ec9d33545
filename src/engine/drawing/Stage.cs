namespace Corvel.Engine;

/// <summary>Turns the world into a <see cref="DrawList"/>: its visuals through the camera, then the overlays in screen space.</summary>
public sealed class Stage
{
    private readonly Dictionary<Visual, long> arrivals = [];
    private readonly List<(int Order, long Arrival, Visual Visual)> sorted = [];
    private readonly List<(int Order, Action<DrawList> Draw)> overlays = [];
    private long arrived;

    /// <summary>Replaces the list's commands by the current world's picture.</summary>
    public static void Draw(DrawList list) => World.Service<Stage>().Fill(list);

    /// <summary>Adds a pass over the world's picture; higher orders come later. The UI is 0.</summary>
    public static void AddOverlay(int order, Action<DrawList> draw)
    {
        var overlays = World.Service<Stage>().overlays;
        overlays.Insert(overlays.FindLastIndex(overlay => overlay.Order <= order) + 1, (order, draw));
    }

    internal void Add(Visual visual) => arrivals.TryAdd(visual, arrived++);

    internal void Remove(Visual visual) => arrivals.Remove(visual);

    private void Fill(DrawList list)
    {
        list.Clear();
        list.View = Camera.Main.Matrix;
        foreach (var (visual, arrival) in arrivals) sorted.Add((visual.SortingOrder, arrival, visual));
        sorted.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Arrival.CompareTo(b.Arrival));
        foreach (var entry in sorted) Log.Guard((entry.Visual, list), static job => job.Visual.Draw(job.list));
        sorted.Clear();
        if (World.Current.Settings.Debug) new Gizmos(list).DrawAll();
        list.View = Matrix3x2.Identity;

        // Overlays keep to the screen, though the world reaches the window's sides.
        list.PushClip(Screen.Bounds, Matrix3x2.Identity);
        foreach (var overlay in overlays)
        {
            (list.View, list.Tint) = (Matrix3x2.Identity, Color.White);
            Log.Guard(list, overlay.Draw);
        }
    }
}
