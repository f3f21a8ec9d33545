namespace Corvel.Game;

/// <summary>Small helpers for vectors, rectangles and dictionaries.</summary>
public static class ExtensionEx
{
    public static Vector3 Mult(this Vector3 v, Vector3 other) => v * other;

    public static Vector3 Mult(this Vector3 v, float x, float y, float z) => v.Mult(new Vector3(x, y, z));

    public static Rect Grown(this Rect r, Vector2 half) => new(r.Min - half, r.Max + half);

    public static Rect Grown(Rect r, float f) => r.Grown(new Vector2(f));

    /// <summary>A sprite's share of its picture. Each sprite is a vector document of its own, so that is always the whole.</summary>
    public static Rect LocalTextureRect(this Sprite sprite) => Rect.Unit;

    public static K GetOrDefault<T, K>(this IDictionary<T, K> dict, T key, K defaultOverride) =>
        dict.TryGetValue(key, out var value) ? value : defaultOverride;
}
