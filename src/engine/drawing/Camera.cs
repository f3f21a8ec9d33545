namespace Corvel.Engine;

/// <summary>Decides which part of the world fills the screen. It is centred on its object.</summary>
public sealed class Camera : Component
{
    public const float DefaultSize = Screen.Height / 2 / Screen.UnitsPerWorldUnit;

    /// <summary>The camera enabled last. A scene that has none is given one at the origin.</summary>
    public static Camera Main =>
        World.Service<Latest>().Camera.IfAlive() ?? (World.Service<Latest>().Camera = new SceneObject("Camera").Spawn().Add<Camera>());

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = DefaultSize;

    /// <summary>The part of the world that is on the screen.</summary>
    public Rect View => Rect.Around(Transform.Position, Screen.Bounds.Size / Zoom);

    /// <summary>The part of the world that is in the <see cref="Screen.Window"/>.</summary>
    public Rect WindowView => Rect.Around(Transform.Position, Screen.Window.Size / Zoom);

    /// <summary>From world to screen space.</summary>
    public Matrix3x2 Matrix => Matrix3x2.CreateTranslation(-Transform.Position) * Matrix3x2.CreateScale(Zoom);

    private float Zoom => Screen.Height / 2 / Size;

    public Vector2 WorldToScreen(Vector2 point) => (point - Transform.Position) * Zoom;

    public Vector2 ScreenToWorld(Vector2 point) => point / Zoom + Transform.Position;

    protected override void OnEnable() => World.Service<Latest>().Camera = this;

    private sealed class Latest
    {
        public Camera? Camera { get; set; }
    }
}
