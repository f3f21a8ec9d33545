namespace Corvel.Engine;

/// <summary>The space of the UI, the pointer and the draw list: 1080 by 1920 about the origin, y up, whatever the window's size.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;

    /// <summary>Screen units to one world unit, with the camera at rest.</summary>
    public const float UnitsPerWorldUnit = 150;

    public static Rect Bounds => Rect.Around(Vector2.Zero, new Vector2(Width, Height));

    /// <summary>The whole window, which may reach beyond <see cref="Bounds"/>. For drawing, never for rules.</summary>
    public static Rect Window
    {
        get => World.Service<State>().Window;
        set => World.Service<State>().Window = value;
    }

    private sealed class State
    {
        public Rect Window { get; set; } = Bounds;
    }
}
