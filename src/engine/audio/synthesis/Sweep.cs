namespace Corvel.Engine;

/// <summary>A frequency that passes through evenly spaced points, moving by ratio between them as the ear hears it.</summary>
internal sealed class Sweep(float[] points)
{
    /// <summary>The value at <paramref name="progress"/>, 0 to 1; past the end it holds the last point.</summary>
    public float At(float progress)
    {
        var position = progress * (points.Length - 1);
        var index = (int)position;
        return index >= points.Length - 1 ? points[^1] : points[index] * MathF.Pow(points[index + 1] / points[index], position - index);
    }
}
