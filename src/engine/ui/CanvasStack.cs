namespace Corvel.Engine;

/// <summary>A world's running canvases, which it lays out, draws and offers the pointer to.</summary>
internal sealed class CanvasStack
{
    private readonly List<(Canvas Canvas, long Arrival)> canvases = [];
    private long arrived;

    public CanvasStack()
    {
        var pointer = new PointerRouter(this);
        World.Current.Hook(Phase.Input, () =>
        {
            Arrange();
            pointer.Route();
        });
        Stage.AddOverlay(0, Draw);
    }

    public void Add(Canvas canvas) => canvases.Add((canvas, arrived++));

    public void Remove(Canvas canvas) => canvases.RemoveAll(entry => entry.Canvas == canvas);

    /// <summary>Brings the order of the canvases and every layout up to date.</summary>
    public void Arrange()
    {
        canvases.Sort(static (a, b) => (a.Canvas.SortingOrder, a.Arrival).CompareTo((b.Canvas.SortingOrder, b.Arrival)));
        foreach (var (canvas, _) in canvases)
        {
            if (canvas.IsOutermost) Layout.ArrangeTree(canvas.SceneObject);
        }
    }

    public SceneObject? TopAt(Vector2 point)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].Canvas.TopAt(point) is { } hit) return hit;
        }

        return null;
    }

    private void Draw(DrawList list)
    {
        Arrange();
        foreach (var (canvas, _) in canvases) canvas.Draw(list);
    }
}
