namespace Corvel.Game;

/// <summary>Line probes from one point of a figure to another, both given from its feet.</summary>
public static class Sight
{
    /// <summary>
    /// The first collider on <paramref name="wanted"/> along the line, unless something on <paramref name="blockers"/> comes first.
    /// </summary>
    public static Collider? Probe(this Component figure, Vector2 from, Vector2 to, LayerMask wanted, LayerMask blockers = default)
    {
        var feet = figure.Transform.Position;
        var first = Physics.LineCast(feet + from, feet + to, wanted | blockers).Collider;
        return first is not null && wanted.Contains(first.SceneObject.Layer) ? first : null;
    }

    /// <summary>+1 when <paramref name="target"/> lies to the right, else -1.</summary>
    public static float SideOf(this Component figure, Transform target) => -Utils.ChangeScale(figure.Transform.Position, target.Position);
}
