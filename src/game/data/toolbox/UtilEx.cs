namespace Corvel.Game;

/// <summary>Small helpers for figures, boxes and lists.</summary>
public static class UtilEx
{
    /// <summary>Dresses a figure, in the world or in the UI. A skin that its rig lacks is an error.</summary>
    public static void ChangeSkin(this RigView view, string nameSkin) => view.Figure.SetSkin(nameSkin);

    /// <summary>In seconds; 0 for an animation that the rig lacks.</summary>
    public static float DurationAnimation(this RigView view, string name) => view.Figure.Rig?.Duration(name) ?? 0;


    /// <summary>Destroys all children at once, last first.</summary>
    public static void Clear(this Transform transform)
    {
        foreach (var child in transform.SceneObject.Children.Reverse()) child.DestroyNow();
    }

    /// <summary>Lights the first one or two stars, or all for 3. Any other number darkens them all.</summary>
    public static void ActiveObject(Image[] darks, Image[] lights, int number)
    {
        var (lit, count) = (number is >= 1 and <= 3, number is 1 or 2 ? number : int.MaxValue);
        foreach (var dark in darks.Take(count)) dark.SceneObject.SetActive(!lit);
        foreach (var light in lights.Take(count)) light.SceneObject.SetActive(lit);
    }

    /// <summary>Writes the eight corners, with z changing fastest and x slowest.</summary>
    public static void GetPointsNoAlloc(this Box bounds, Vector3[] array)
    {
        for (var i = 0; i < 8; i++) array[i] = new Vector3(Side(i & 4).X, Side(i & 2).Y, Side(i & 1).Z);

        Vector3 Side(int bit) => bit == 0 ? bounds.Min : bounds.Max;
    }

    public static Box BoundsFromCorners(IReadOnlyList<Vector3> corners) =>
        new(corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));

    /// <summary>
    /// Shares out a space among as near to <paramref name="defaultCount"/> items as their sizes allow. True if that many fit.
    /// </summary>
    public static bool CalculateIdealCount(
        float availableSpace, float minSize, float maxSize, int defaultCount, ref int count, ref float size)
    {
        var (lowest, highest) = ((int)MathF.Floor(availableSpace / maxSize), (int)MathF.Floor(availableSpace / minSize));
        count = defaultCount < lowest ? lowest : Math.Min(defaultCount, highest);
        size = availableSpace / count;
        return defaultCount >= lowest && defaultCount <= highest;
    }

    /// <summary>Chunks that are views of the source, read only when they are enumerated.</summary>
    public static IEnumerable<IEnumerable<T>> Split<T>(this IReadOnlyList<T> array, int size)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(size);
        for (var start = 0; start < array.Count; start += size) yield return array.Skip(start).Take(size);
    }

    public static T GetClamped<T>(this IReadOnlyList<T> source, int i) => source[Math.Clamp(i, 0, source.Count - 1)];
}
