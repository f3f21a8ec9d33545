namespace Halvorn.UniUI;

// The on and off looks. They follow changes only: until its value first changes, a tab looks as it was built.
public partial class UniTap
{
    /// <summary>Whether growing also changes the flexible size of <see cref="LayoutElement"/>.</summary>
    public bool isExpanLayout;

    public List<Transform> ActiveObjects { get; set; } = [];
    public List<Transform> DeactiveObjects { get; set; } = [];
    public bool IsSwitchSprite { get; set; }
    public Sprite? ActiveSprite { get; set; }
    public Sprite? DeactiveSprite { get; set; }
    public bool IsExpan { get; set; }
    public LayoutElement? LayoutElement { get; set; }
    public Vector2 ValueExpand { get; set; } = Vector2.One;
    public Vector2 ValueFlexible { get; set; } = -Vector2.One;
    public Vector3 SelectedScale { get; set; }
    public Vector3 UnSelectedScale { get; private set; }
    public Image? TargetGraphicImage => TargetGraphic as Image;
    public Image? GraphicImage => CheckGraphic as Image;

    /// <summary>Puts on the look of the present value.</summary>
    public void Refresh()
    {
        foreach (var shownWhileOn in ActiveObjects)
            shownWhileOn.SceneObject.SetActive(IsOn);
        foreach (var shownWhileOff in DeactiveObjects)
            shownWhileOff.SceneObject.SetActive(!IsOn);
        if (IsSwitchSprite && (IsAffectToSelf ? TargetGraphicImage : affectObject) is { } image)
            image.Sprite = IsOn ? ActiveSprite : DeactiveSprite;
        if (IsExpan)
            Expand();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ValueChanged += OnValueChanged;
    }

    protected override void OnDisable()
    {
        press.Abandon(this);
        base.OnDisable();
        ValueChanged -= OnValueChanged;
    }

    private void OnValueChanged(bool isOn) => Refresh();

    private void Expand()
    {
        if (isExpanLayout && LayoutElement is { } layout)
        {
            var flexible = IsOn ? ValueExpand : ValueFlexible;
            if (layout.FlexibleWidth >= 0)
                layout.FlexibleWidth = flexible.X;
            if (layout.FlexibleHeight >= 0)
                layout.FlexibleHeight = flexible.Y;
        }

        if (!IsAffectToSelf && AffectObject is { } affected)
            affected.LocalScale3 = DefaultScale = IsOn ? SelectedScale : UnSelectedScale;
    }
}
