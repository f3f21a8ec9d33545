namespace Halvorn.UniUI;

/// <summary>A toggle used as a tab: it is pressed like a <see cref="UniButton"/>, and changes its look whenever its value changes.</summary>
public partial class UniTap : Toggle, IToggle, IToggleAffect
{
    /// <summary>What the sprite and the motion act on when they do not act on the tab's own graphic.</summary>
    public Image? affectObject;

    private readonly Press press = new();

    public EPivot Pivot { get; set; } = EPivot.MiddleCenter;
    public bool IsMotion { get; set; }
    public bool AllowMotionDisable { get; set; }
    public EUIMotionType MotionType { get; set; }
    public EUIMotionType MotionTypeDisable { get; set; }
    public IMotion? Motion { get; set; }
    public IMotion? MotionDisable { get; set; }
    public bool IsAffectToSelf { get; set; } = true;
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
        (Motion, MotionDisable) = Press.InitializeMotion(this);
        if (AffectObject is { } affected)
            DefaultScale = UnSelectedScale = affected.LocalScale3;
    }
}

/// <summary>A tab that knows its label.</summary>
public class UniTapTMP : UniTap, IUniTMP
{
    public Label Text { get; set; } = null!;
}
