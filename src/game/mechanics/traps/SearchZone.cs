namespace Corvel.Game;

/// <summary>The strip that a turret or an arrow trap watches. It runs from the muzzle to the first wall.</summary>
public sealed class SearchZone(BoxCollider searchCollider) : Component
{
    private const float LongestRange = 13;
    private const float Thickness = 0.2f;

    /// <summary>What it notices. Fluids, gems and small things are looked through, as shots fly through them.</summary>
    private static readonly LayerMask searchMask = Layers.Ground | Layers.Ropes | LayerMask.Of(Layers.Walker);

    private readonly List<Collider> cachedSearchCollider = [];

    /// <summary>Adds a zone that looks along the owner's negative x axis from <paramref name="muzzle"/>.</summary>
    public static SearchZone AddTo(SceneObject owner, Vector2 muzzle)
    {
        var zone = owner.AddChild(ObjectNames.SearchZone);
        zone.Layer = Layers.Default;
        zone.Transform.LocalPosition = muzzle;
        return zone.Add(new SearchZone(zone.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(Thickness) })));
    }

    /// <summary>The nearest solid thing in the strip along <paramref name="axis"/>, not counting gems and the dead.</summary>
    public Collider? Nearest(Vector2 axis)
    {
        ReachToWall();
        cachedSearchCollider.Clear();
        Physics.OverlapSolids(searchCollider, cachedSearchCollider);
        var (nearest, shortest) = ((Collider?)null, float.MaxValue);
        foreach (var collider in cachedSearchCollider)
        {
            var distance = Math.Abs(Vector2.Dot(collider.Bounds.Center - Transform.Position, axis));
            if (distance < shortest && !Ignores(collider)) (nearest, shortest) = (collider, distance);
        }

        return nearest;
    }

    private bool Ignores(Collider collider) =>
        !searchMask.Contains(collider.SceneObject.Layer)
        || collider.SceneObject.IsWithin(SceneObject.Parent!)
        || collider.Owner<EnemyBase>() is { IsDead: true }
        || collider.Owner<PlayerManager>() is { IsDead: true }
        || collider.Owner<CharsBase>() is { IsDead: true };

    // The owner can fall, so the wall it faces can change.
    private void ReachToWall()
    {
        var muzzle = Transform.Position;
        var wall = Physics.RayCast(muzzle, Transform.ToWorld(-Vector2.UnitX) - muzzle, LongestRange, LayerMask.Of(Layers.Wall));
        var range = Math.Max(Thickness, (wall.Collider is null ? LongestRange : wall.Distance) - Thickness);
        if (Math.Abs(range - searchCollider.Size.X) < 0.05f) return;
        searchCollider.Size = new Vector2(range, Thickness);
        searchCollider.Offset = new Vector2(-range / 2, 0);
    }
}
