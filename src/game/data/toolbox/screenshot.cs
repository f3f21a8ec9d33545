using Corvel.Platform;

namespace Corvel.Game;

/// <summary>The capture key of a debug run: the space bar saves a picture at twice the screen's resolution.</summary>
#pragma warning disable CS8981 // The name is all lower case.
public sealed class screenshot : Component
#pragma warning restore CS8981
{
    /// <summary>Set it to take one picture without the key.</summary>
    public bool TakeAShot;

    protected override void OnWake() => SceneObject.SurviveSceneLoads();

    protected override void OnFrame()
    {
        if (!TakeAShot && !Input.WasPressed(Key.Space)) return;
        TakeAShot = false;
        World.Find<IScreenCapture>()?.Capture(FormattableString.Invariant($"shot_{Clock.Time:0.##}.png"), scale: 2);
    }
}
