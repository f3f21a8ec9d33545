namespace Halvorn.UniUI;

/// <summary>A control with a press motion, whose click is cancelled when the pointer slides off it.</summary>
public interface IUniDynamic
{
    EPivot Pivot { get; }
    bool IsMotion { get; set; }

    /// <summary>Whether <see cref="MotionDisable"/> plays in place of <see cref="Motion"/> while the control is not interactable.</summary>
    bool AllowMotionDisable { get; }

    /// <summary>The last press has ended.</summary>
    bool IsRelease { get; }

    /// <summary>The last press ended by sliding off, so it is no click.</summary>
    bool IsPrevent { get; }

    EUIMotionType MotionType { get; }
    EUIMotionType MotionTypeDisable { get; }

    /// <summary>Kept at start, with its settings, if its class is the one that <see cref="MotionType"/> names; otherwise made anew.</summary>
    IMotion? Motion { get; }

    IMotion? MotionDisable { get; }
}

/// <summary>A button with a press motion.</summary>
public interface IButton : IUniDynamic;

/// <summary>Says what a press motion scales.</summary>
public interface IAffect
{
    /// <summary>The resting scale, taken when the control starts.</summary>
    Vector3 DefaultScale { get; set; }

    /// <summary>Whether the motion scales the control's own graphic.</summary>
    bool IsAffectToSelf { get; }

    Transform? AffectObject { get; }
}

/// <summary>A toggle with a look for each of its two states.</summary>
public interface IToggle : IUniDynamic
{
    bool IsSwitchSprite { get; }

    /// <summary>Shown while on.</summary>
    List<Transform> ActiveObjects { get; set; }

    /// <summary>Shown while off.</summary>
    List<Transform> DeactiveObjects { get; set; }

    Sprite? ActiveSprite { get; set; }
    Sprite? DeactiveSprite { get; set; }
    Image? TargetGraphicImage { get; }
    Image? GraphicImage { get; }
}

/// <summary>A toggle that grows while it is on.</summary>
public interface IToggleAffect : IAffect
{
    bool IsExpan { get; }
    LayoutElement? LayoutElement { get; }

    /// <summary>The flexible width and height while on.</summary>
    Vector2 ValueExpand { get; }

    /// <summary>The flexible width and height while off.</summary>
    Vector2 ValueFlexible { get; }

    Vector3 SelectedScale { get; }
    Vector3 UnSelectedScale { get; }
}

/// <summary>A control with a label.</summary>
public interface IUniTMP
{
    Label Text { get; }
}
