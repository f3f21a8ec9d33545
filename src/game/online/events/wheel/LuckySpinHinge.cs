namespace Corvel.Game;

/// <summary>The wheel's pointer. Each peg knocks it aside with a tick, and it springs back.</summary>
/// <param name="wheel">Turns clockwise, and has a peg under the pointer at every whole segment.</param>
public sealed class LuckySpinHinge(Transform wheel) : Component
{
    // In degrees of the wheel: a peg meets the pointer this far before the top, and drags it along for this long.
    private const float Reach = 5, Drag = 10;

    private const float FullSwing = 34;
    private const float Stiffness = 700, Damping = 14;

    private float lastAngle, swingSpeed;

    protected override void OnEnable() => lastAngle = wheel.LocalRotation;

    protected override void OnLateFrame()
    {
        var angle = wheel.LocalRotation;
        var hasStruck = angle < lastAngle && PegAt(angle) != PegAt(lastAngle);
        lastAngle = angle;
        if (hasStruck) SoundManager.Play(sounds => sounds.luckySpinHit);

        swingSpeed -= (Stiffness * Transform.LocalRotation + Damping * swingSpeed) * Clock.DeltaTime;
        Transform.LocalRotation += swingSpeed * Clock.DeltaTime;

        // A fast peg is through within one frame, and has thrown the pointer all the way.
        var dragged = MathX.Repeat(Reach - angle, LuckySpinPopup.SegmentDegrees);
        if (dragged >= Drag && !hasStruck) return;
        var pushedTo = FullSwing * MathX.Clamp01(dragged / Drag);
        if (pushedTo > Transform.LocalRotation) (Transform.LocalRotation, swingSpeed) = (pushedTo, 0);
    }

    private static float PegAt(float angle) => MathF.Floor((Reach - angle) / LuckySpinPopup.SegmentDegrees);
}
