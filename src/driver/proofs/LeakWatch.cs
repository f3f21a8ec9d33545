namespace Corvel.Driver;

/// <summary>Remembers where a level's loose things began, to tell whether they have stayed where they were put.</summary>
internal sealed class LeakWatch
{
    private const int TicksBetweenLooks = 10;

    /// <summary>How far something may shift as it settles, even round the end of a pin.</summary>
    private const float Settling = 0.4f;

    /// <summary>How far below the bottom of its pool something may come to rest behind a wall.</summary>
    private const float Sinking = 1;

    private readonly Dictionary<Body, (Vector2 Place, FluidLook? Look)> starts = [];

    public LeakWatch() => World.Current.Hook(Phase.EndOfFrame, NoteNewcomers);

    /// <summary>The first thing that has gone astray, in words; null if there is none.</summary>
    public string? FindFault()
    {
        foreach (var (body, (place, look)) in starts)
        {
            if (FaultOf(body, place, look) is { } fault) return $"{body.Name} from {Written(place)} {fault}";
        }

        return null;
    }

    private static string Written(Vector2 point) => FormattableString.Invariant($"[{point.X:0.0}, {point.Y:0.0}]");

    private static FluidLook? LookOf(Body body) => body.SceneObject.GetInChildren<FluidDrop>()?.Look;

    private void NoteNewcomers()
    {
        if (Clock.TickCount % TicksBetweenLooks != 0 || MapLevelManager.Instance is not { } level) return;
        foreach (var body in level.SceneObject.GetAllInChildren<Body>().Where(body => body.Kind == BodyKind.Dynamic))
        {
            starts.TryAdd(body, (body.Transform.Position, LookOf(body)));
        }
    }

    private float BottomOfPool(SceneObject? pool) =>
        starts.Where(start => start.Key.SceneObject.Parent == pool).Min(start => start.Value.Place.Y);

    private string? FaultOf(Body body, Vector2 start, FluidLook? look)
    {
        if (!body.IsAlive || !body.SceneObject.IsActive) return "is lost";
        var end = body.Transform.Position;
        if (!Camera.Main.View.Contains(end)) return "falls out of the level";
        if (LookOf(body) != look) return "mixes with another fluid";
        if (Vector2.Distance(start, end) < Settling) return null;

        bool Passed(int layer) => Physics.LineCast(start, end, LayerMask.Of(layer)).Collider is not null;
        var hasLeaked = Passed(Layers.Pin) || (Passed(Layers.Wall) && end.Y < BottomOfPool(body.SceneObject.Parent) - Sinking);
        return hasLeaked ? $"leaks to {Written(end)}" : null;
    }
}
