namespace Halvorn.UniUI;

/// <summary>Follows one control's press from pointer down to release or slide-off, and plays its motions.</summary>
internal sealed class Press
{
    public bool IsRelease { get; private set; }
    public bool IsPrevent { get; private set; }
    public bool AllowsClick => !(IsRelease && IsPrevent);

    /// <summary>The control's two motions, each replaced by a new one where its class does not match its kind.</summary>
    public static (IMotion? Main, IMotion? Disabled) InitializeMotion(IUniDynamic control) => (
        control.IsMotion ? Settle(control.MotionType, control.Motion) : control.Motion,
        control.IsMotion && control.AllowMotionDisable ? Settle(control.MotionTypeDisable, control.MotionDisable) : control.MotionDisable);

    public void Begin<T>(T control) where T : Control, IUniDynamic, IAffect
    {
        IsRelease = IsPrevent = false;
        if (control.AffectObject is { } affected)
            MotionOf(control)?.MotionDown(control.DefaultScale, affected);
    }

    public void End<T>(T control) where T : Control, IUniDynamic, IAffect
    {
        IsRelease = true;
        if (control.AffectObject is { } affected)
            MotionOf(control)?.MotionUp(control.DefaultScale, affected);
    }

    /// <summary>Ends a press at once and for good: coming back onto the control does not revive it.</summary>
    public void SlideOff(Control control, PointerEvent pointer)
    {
        if (IsRelease)
            return;
        IsPrevent = true;
        control.OnPointerUp(pointer);
    }

    /// <summary>A control that is hidden while held hears no release, and would come back still pressed in.</summary>
    public void Abandon(Control control)
    {
        if (control.IsPressed)
            SlideOff(control, default);
    }

    private static IMotion? MotionOf<T>(T control) where T : Control, IUniDynamic =>
        !control.IsMotion ? null : !control.Interactable && control.AllowMotionDisable ? control.MotionDisable : control.Motion;

    private static IMotion? Settle(EUIMotionType type, IMotion? stored) => type switch
    {
        EUIMotionType.Immediate => Strategy.KeepOrCreate<MotionImmediate>(stored),
        EUIMotionType.NormalEase => Strategy.KeepOrCreate<MotionEase>(stored),
        EUIMotionType.NormalCurve => Strategy.KeepOrCreate<MotionCurve>(stored),
        EUIMotionType.UniformEase => Strategy.KeepOrCreate<UniformMotionEase>(stored),
        EUIMotionType.UniformCurve => Strategy.KeepOrCreate<UniformMotionCurve>(stored),
        EUIMotionType.LateEase => Strategy.KeepOrCreate<LateMotionEase>(stored),
        EUIMotionType.LateCurve => Strategy.KeepOrCreate<LateMotionCurve>(stored),
        _ => stored,
    };
}
