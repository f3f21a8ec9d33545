namespace Halvorn.UniUI;

/// <summary>A toggle used as a tab: it is pressed like a <see cref="UniButton"/>, and changes its look whenever its value changes.</summary>
public partial class UniTap : Toggle, IToggle, IToggleAffect
{
    public EPivot pivot = EPivot.MiddleCenter;
    public bool isMotion, allowMotionDisable;
    public EUIMotionType motionType, motionTypeDisable;
    public IMotion? _motion, _motionDisable;
    public bool isAffectToSelf = true;

    /// <summary>What the sprite and the motion act on when they do not act on the tab's own graphic.</summary>
    public Image? affectObject;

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
    public Transform? AffectObject => (IsAffectToSelf ? TargetGraphic : affectObject)?.Transform;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        press.Begin(this);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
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

    protected override void OnStart()
    {
        base.OnStart();
        (_motion, _motionDisable) = Press.InitializeMotion(this);
        if (AffectObject is { } affected)
            DefaultScale = unSelectedScale = affected.LocalScale3;
    }
}

/// <summary>A tab that knows its label.</summary>
public class UniTapTMP : UniTap, IUniTMP
{
    public Label text = null!;

    public Label Text => text;
}
