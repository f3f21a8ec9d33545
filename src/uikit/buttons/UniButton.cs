/*
 * Adds press motions and slide-off cancelling to a plain button by passing its pointer events to a
 * Press, which holds the state of the current press. OnStart settles the motion objects and the
 * resting scale that later presses use. A pointer down clears the state, and the release or
 * slide-off that follows closes it. OnClick then asks the Press whether the click still counts.
 */
namespace Halvorn.UniUI;

/// <summary>A button with a press motion, whose click is cancelled once the pointer slides off it.</summary>
public class UniButton : Button, IButton, IAffect
{
    public EPivot pivot = EPivot.MiddleCenter;
    public bool isMotion, allowMotionDisable;
    public EUIMotionType motionType, motionTypeDisable;
    public IMotion? _motion, _motionDisable;
    public bool isAffectToSelf = true;

    /// <summary>What the motion scales when it does not scale the button's own graphic.</summary>
    public Transform? affectObject;

    private readonly Press press = new();

    public EPivot Pivot => pivot;
    public bool IsMotion { get => isMotion; set => isMotion = value; }
    public bool AllowMotionDisable => allowMotionDisable;
    public EUIMotionType MotionType => motionType;
    public EUIMotionType MotionTypeDisable => motionTypeDisable;
    public IMotion? Motion => _motion;
    public IMotion? MotionDisable => _motionDisable;
    public bool IsAffectToSelf => isAffectToSelf;
    public Vector3 DefaultScale { get; set; }
    public bool IsRelease => press.IsRelease;
    public bool IsPrevent => press.IsPrevent;
    /// <summary>
    /// When this is null, Press plays no motion, but it still tracks the press.
    /// </summary>
    public Transform? AffectObject => IsAffectToSelf ? TargetGraphic?.Transform : affectObject;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        press.Begin(this);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        // Sliding off has already ended the press through this method, so the real release that
        // comes later must not end it a second time.
        if (IsRelease)
            return;
        base.OnPointerUp(pointer);
        press.End(this);
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        press.SlideOff(this, pointer);
    }

    public override void OnClick(PointerEvent pointer)
    {
        if (press.AllowsClick)
            base.OnClick(pointer);
    }

    protected override void OnDisable()
    {
        press.Abandon(this);
        base.OnDisable();
    }

    protected override void OnStart()
    {
        base.OnStart();
        (_motion, _motionDisable) = Press.InitializeMotion(this);
        // The scale is read only if motion is on at this point, so IsMotion has to be set before
        // the button starts. Otherwise DefaultScale stays zero, and a motion enabled later would
        // work from that.
        if (IsMotion && AffectObject is { } affected)
            DefaultScale = affected.LocalScale3;
    }
}

/// <summary>A button that knows its label.</summary>
public class UniButtonTMP : UniButton, IUniTMP
{
    public Label text = null!;

    public Label Text => text;
}
