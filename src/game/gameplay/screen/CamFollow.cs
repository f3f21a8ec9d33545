namespace Corvel.Game;

/// <summary>The camera of a decided level: it closes in on the hero, settles the result panel and lets the coins fly.</summary>
public sealed class CamFollow(Camera _myCam) : Component
{
    /// <summary>The panel's scale at which the coins may start.</summary>
    private const float NearlySettled = 1.1f;

    /// <summary>The share of the screen's width and height that the result panel leaves clear.</summary>
    private static readonly Vector2 ClearShare = new(0.95f, 0.45f);

    private static readonly Vector2 FigureRoom = new(2.1f, 1.3f);
    private static readonly (float Least, float Most) WideSizes = (4.2f, 7.2f);

    public SceneObject? objectToFollow;

    /// <summary>The share of the remaining way that it covers in a second.</summary>
    public float speed = 2;

    /// <summary>Half the height of the view that it closes in to.</summary>
    public float camSize = 2.5f;

    /// <summary>From the feet of the one it follows to the middle of the view.</summary>
    public Vector2 offset = new(0, 0.6f);
    public bool beginFollow;
    public SceneObject? PanelWin;

    /// <summary>Raised each frame once the panel has nearly settled.</summary>
    public event Action? PanelSettled;

    /// <summary>Stands back far enough to show the surroundings too and, if it is given, one more thing.</summary>
    public void Widen(Transform? other)
    {
        var apart = other is null || !objectToFollow.Exists() ? default : other.Position - objectToFollow.Transform.Position;
        var needed = (Vector2.Abs(apart) + FigureRoom) / ClearShare;
        camSize = Math.Clamp(Math.Max(needed.X * Screen.Height / Screen.Width, needed.Y) / 2, WideSizes.Least, WideSizes.Most);
        offset = apart / 2 + new Vector2(0, 0.3f);
    }

    protected override void OnFrame()
    {
        if (!beginFollow || !objectToFollow.Exists()) return;
        var interpolation = MathX.Clamp01(speed * Clock.DeltaTime);
        _myCam.Size = float.Lerp(_myCam.Size, camSize, interpolation);
        Transform.Position = Vector2.Lerp(Transform.Position, objectToFollow.Transform.Position + offset, interpolation);
        if (PanelWin?.Transform is not { } panel) return;
        panel.LocalScale = new Vector2(float.Lerp(panel.LocalScale.X, 1, MathX.Clamp01(3 * interpolation)));
        if (panel.LocalScale.X <= NearlySettled) PanelSettled?.Invoke();
    }
}
