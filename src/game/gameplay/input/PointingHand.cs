/*
 * OnFrame counts how long the player has left the pointer alone during play, and after IdleSeconds
 * asks StillToMake for the target's gesture and has ActOut pose the hand and ripple along it. Any
 * press or change of game state zeroes the count, hides both pictures and drops the gesture, so
 * the next showing asks again. Once there is no gesture left to show, the whole hint destroys
 * itself.
 */
namespace Corvel.Game;

/// <summary>
/// The <c>hint</c> of a level file: a hand that acts out a pull or a cut whenever the player hesitates, until it is made.
/// </summary>
public sealed class PointingHand(IMoveTarget target, SpriteView hand, SpriteView ripple) : Component
{
    private const float IdleSeconds = 1.5f;
    private const float FadeSeconds = 0.25f;

    /// <summary>
    /// How long one showing of the gesture takes. The finger is down from <see cref="Down"/> to <see cref="Up"/> of that.
    /// </summary>
    private const float Period = 1.4f, Down = 0.3f, Up = 0.7f;

    private const float SwipeLength = 1.3f;

    private static readonly Vector2 Lifted = new(0.16f, -0.22f);

    /// <summary>
    /// Held for a whole showing, so the hand keeps to the place where the gesture was when it
    /// appeared.
    /// </summary>
    private Segment? gesture;
    private float idle;

    public bool IsShowing => gesture is not null;

    public static Placement Read(LevelEntry entry)
    {
        var id = entry.Reference("on", "pin", "free_pin", "rope");
        return site => site.Place("Hint", default, hint =>
        {
            var (hand, ripple) = (AddPicture("hand", DrawOrder.Hint + 1), AddPicture("ripple", DrawOrder.Hint));
            // The target is looked up in Finally because the file may list it after the hint.
            site.Finally(() => hint.Add(new PointingHand(site[id].Require<IMoveTarget>(), hand, ripple)));

            SpriteView AddPicture(string name, int order) =>
                hint.AddChild(name).Add(new SpriteView(Sprite.Load($"level/hint#{name}"), order) { Color = Color.Clear });
        });
    }

    protected override void OnFrame()
    {
        var isHesitating = GameManager.instance.gameState == GameManager.GAMESTATE.PLAYING && !Input.Pressed && !Input.Held;
        idle = isHesitating ? idle + Clock.DeltaTime : 0;
        if (idle < IdleSeconds) (gesture, hand.Color, ripple.Color) = (null, Color.Clear, Color.Clear);
        else if ((gesture ??= StillToMake()) is { } move) ActOut(move, idle - IdleSeconds);
        else SceneObject.Destroy();
    }

    /// <summary>
    /// Null for a pin that is not running or has begun to move, which ends the hint for good.
    /// </summary>
    private Segment? StillToMake() =>
        target is StickBarrier { IsRunning: false } or StickBarrier { beginMove: true } ? null : target.Gesture;

    private void ActOut(Segment move, float seconds)
    {
        // The phase repeats while the fade does not: at 2.1 s, 2.1 / 1.4 = 1.5 gives phase 0.5,
        // with the hand long since opaque.
        var (phase, fadeIn) = (seconds / Period % 1, MathX.Clamp01(seconds / FadeSeconds));
        var (landing, stroke, lifting) = (Ramp(0, Down), Ramp(Down, Up), Ramp(Up, 1));
        var isSwipe = move.Length > 0;
        // A swipe runs from 0.65 before the middle to 0.65 past it, and lifting brings the finger
        // back to the start, so the loop has no jump.
        var finger = move.Middle + (isSwipe ? move.Direction * SwipeLength * (stroke - lifting - 0.5f) : default);
        var pressed = landing - lifting;
        hand.Transform.Position = finger + Lifted * (1 - pressed);
        hand.Transform.LocalScale = new Vector2(1.1f - 0.15f * pressed);
        hand.Color = Color.White.WithAlpha(fadeIn);
        ripple.Transform.Position = finger;
        ripple.Transform.LocalScale = new Vector2(isSwipe ? 0.45f : 0.4f + 0.8f * stroke);
        // Seen only while the finger is down; a click's ripple fades out as it grows from 0.4 to
        // 1.2.
        ripple.Color = Color.White.WithAlpha(phase is < Down or > Up ? 0 : isSwipe ? 1 : 1 - stroke);

        // Eases from 0 to 1 and holds beyond both ends: Ramp(0.3, 0.7) at phase 0.5 is halfway,
        // giving 0.5.
        float Ramp(float from, float to) => 0.5f - 0.5f * float.CosPi(MathX.Clamp01((phase - from) / (to - from)));
    }
}
