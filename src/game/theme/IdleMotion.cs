namespace Corvel.Game;

/// <summary>Endless small movement that keeps a screen alive. It adds to whatever else moves the object.</summary>
public sealed class IdleMotion : Component
{
    private float wave;
    private float time;

    /// <summary>How much it swells, as a share of its size.</summary>
    public float Pulse { get; init; }

    /// <summary>How far it floats up and down.</summary>
    public float Bob { get; init; }

    /// <summary>Degrees that it rocks to each side.</summary>
    public float Sway { get; init; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; init; }

    /// <summary>The seconds of one swell, float or rock.</summary>
    public float Period { get; init; } = 2;

    protected override void OnFrame()
    {
        time = (time + Clock.UnscaledDeltaTime) % Period;
        var next = float.SinPi(2 * time / Period);
        Transform.LocalScale *= (1 + Pulse * next) / (1 + Pulse * wave);
        Transform.LocalPosition += new Vector2(0, Bob * (next - wave));
        Transform.LocalRotation = (Transform.LocalRotation + Sway * (next - wave) + Spin * Clock.UnscaledDeltaTime) % 360;
        wave = next;
    }
}
