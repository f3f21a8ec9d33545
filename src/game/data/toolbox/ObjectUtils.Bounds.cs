namespace Corvel.Game;

// The world-space bounds of objects, and a row layout built on them.
public static partial class ObjectUtils
{
    public static Rect GetRendererBounds(this SceneObject root, bool includeInactive) => root.GetBounds<Visual>(includeInactive);

    public static Rect GetCollider2DBounds(this SceneObject root, bool includeInactive) => root.GetBounds<Collider>(includeInactive);

    /// <summary>The same as <see cref="GetCollider2DBounds"/>, since every collider of this engine is flat.</summary>
    public static Rect GetColliderBounds(this SceneObject root, bool includeInactive) => root.GetCollider2DBounds(includeInactive);

    /// <summary>What the components of a tree cover. An empty first one is replaced by the next, so it stretches nothing.</summary>
    public static Rect GetBounds<T>(this SceneObject root, bool includeInactive, Func<T, Rect>? selector = null) where T : Component =>
        root.GetAllInChildren<T>(includeInactive)
            .Where(part => includeInactive || part.Enabled)
            .Select(selector ?? BoundsOf)
            .Aggregate(default(Rect), (sum, next) => sum.Size == Vector2.Zero ? next : sum.Union(next));

    public static Rect GetBounds<T>(bool includeInactive, Func<T, Rect>? selector, params IEnumerable<SceneObject?> roots)
        where T : Component => roots.OfType<SceneObject>()
        .Select(root => root.GetBounds(includeInactive, selector))
        .DefaultIfEmpty()
        .Aggregate((sum, next) => sum.Union(next));

    public static Box GetBounds(IReadOnlyList<Vector3> points) => points.Count == 0 ? default : UtilEx.BoundsFromCorners(points);

    /// <param name="rect">Is ignored.</param>
    public static Rect FromCenter(this Rect rect, Vector2 center, Vector2 size) => Rect.Around(center, size);

    /// <summary>Lays items out in rows at least <paramref name="minRowX"/> wide, and centres the lot on their parent.</summary>
    public static void DistributeObjects<T>(IReadOnlyList<T> items, Transform parent, Vector2 spacing, float minRowX) where T : Component
    {
        minRowX = Math.Max(minRowX, MathF.Sqrt(items.Sum(item => item.SceneObject.GetRendererBounds(true).Width + spacing.X)));
        var (corner, rowHeight) = (Vector2.Zero, 0f);
        foreach (var item in items)
        {
            var bounds = item.SceneObject.GetRendererBounds(true);
            if (corner.X + bounds.Width + spacing.X > minRowX) (corner, rowHeight) = (new Vector2(0, corner.Y + rowHeight + spacing.Y), 0);
            item.Transform.Position += corner - bounds.Min;
            rowHeight = Math.Max(rowHeight, bounds.Height);
            corner.X += bounds.Width + spacing.X;
        }

        var offset = parent.Position - parent.SceneObject.GetRendererBounds(true).Center;
        foreach (var item in items) item.Transform.Position += offset;
    }

    private static Rect BoundsOf(Component part) => part switch
    {
        Collider collider => collider.Bounds,
        Visual visual => visual.Bounds,
        _ => default,
    };
}
