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

    public LeakWatch() => World.Current.Hook(Phase.EndOfFrame, () =>
    {
        if (Clock.TickCount % TicksBetweenLooks != 0 || MapLevelManager.Instance is not { } level) return;
        foreach (var body in level.SceneObject.GetAllInChildren<Body>().Where(body => body.Kind == BodyKind.Dynamic))
        {
            starts.TryAdd(body, (body.Transform.Position, LookOf(body)));
        }
    });

    /// <summary>The first thing that has gone astray, in words; null if there is none.</summary>
    public string? FindFault() => starts
        .Select(entry => FaultOf(entry.Key, entry.Value.Place, entry.Value.Look) is { } fault
            ? FormattableString.Invariant($"{entry.Key.Name} from [{entry.Value.Place.X:0.0}, {entry.Value.Place.Y:0.0}] {fault}")
            : null)
        .FirstOrDefault(fault => fault is not null);

    private static FluidLook? LookOf(Body body) => body.SceneObject.GetInChildren<FluidDrop>()?.Look;

    private string? FaultOf(Body body, Vector2 start, FluidLook? look)
    {
        if (!body.IsAlive || !body.SceneObject.IsActive) return "is lost";
        var end = body.Transform.Position;
        if (!Camera.Main.View.Contains(end)) return "falls out of the level";
        if (LookOf(body) != look) return "mixes with another fluid";
        if (Vector2.Distance(start, end) < Settling) return null;

        bool Passed(int layer) => Physics.LineCast(start, end, LayerMask.Of(layer)).Collider is not null;
        float PoolBottom() => starts.Where(other => other.Key.SceneObject.Parent == body.SceneObject.Parent).Min(other => other.Value.Place.Y);
        return Passed(Layers.Pin) || (Passed(Layers.Wall) && end.Y < PoolBottom() - Sinking)
            ? FormattableString.Invariant($"leaks to [{end.X:0.0}, {end.Y:0.0}]")
            : null;
    }
}
