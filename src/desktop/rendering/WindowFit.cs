namespace Corvel.Desktop;

/// <summary>How the <see cref="Screen"/> lies in a window of that many pixels: as large as fits, in the middle.</summary>
internal readonly record struct WindowFit(int Width, int Height)
{
    /// <summary>Pixels to one screen unit.</summary>
    public float Scale => MathF.Min(Width / Screen.Width, Height / Screen.Height);

    /// <summary>The whole window, in screen space.</summary>
    public Rect Window => Rect.Around(Vector2.Zero, new Vector2(Width, Height) / Scale);

    public Vector2 ToScreen(int x, int y) => new Vector2(x + 0.5f - Width / 2f, Height / 2f - y - 0.5f) / Scale;

    public Microsoft.Xna.Framework.Rectangle ToPixels(Rect area)
    {
        area = area.Intersection(Window);
        var (left, right) = (Round(Width / 2f + area.Min.X * Scale), Round(Width / 2f + area.Max.X * Scale));
        var (top, bottom) = (Round(Height / 2f - area.Max.Y * Scale), Round(Height / 2f - area.Min.Y * Scale));
        return new(left, top, right - left, bottom - top);
    }

    private static int Round(float pixels) => (int)MathF.Round(pixels);
}
