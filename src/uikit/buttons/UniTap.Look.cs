/*
 * Switches a tab between its two looks: which objects are shown, which sprite is used and how
 * large it is. While the tab is enabled, a change of value calls Refresh, which applies each part
 * from IsOn and leaves growing to Expand. Expand also rewrites DefaultScale, the resting scale
 * that the press motions use.
 */
namespace Halvorn.UniUI;

// The on and off looks. They follow changes only: until its value first changes, a tab looks as it was built.
public partial class UniTap
{
    public List<Transform> activeObjects = [], deactiveObjects = [];
    public bool isSwitchSprite;
    public Sprite? activeSprite, deactiveSprite;
    public bool isExpan;

    /// <summary>Whether growing also changes the flexible size of <see cref="layoutElement"/>.</summary>
    public bool isExpanLayout;

    public LayoutElement? layoutElement;
    public Vector2 valueExpand = Vector2.One, valueFlexible = -Vector2.One;
    /// <summary>
    /// Has to be set on a tab that grows a separate object: left at its default of zero, it would
    /// shrink that object to nothing when the tab turns on.
    /// </summary>
    public Vector3 selectedScale;

    private Vector3 unSelectedScale;

    public List<Transform> ActiveObjects { get => activeObjects; set => activeObjects = value; }
    public List<Transform> DeactiveObjects { get => deactiveObjects; set => deactiveObjects = value; }
    public bool IsSwitchSprite => isSwitchSprite;
    public Sprite? ActiveSprite { get => activeSprite; set => activeSprite = value; }
    public Sprite? DeactiveSprite { get => deactiveSprite; set => deactiveSprite = value; }
    public bool IsExpan => isExpan;
    public LayoutElement? LayoutElement => layoutElement;
    public Vector2 ValueExpand => valueExpand;
    public Vector2 ValueFlexible => valueFlexible;
    public Vector3 SelectedScale => selectedScale;
    public Vector3 UnSelectedScale => unSelectedScale;
    public Image? TargetGraphicImage => TargetGraphic as Image;
    public Image? GraphicImage => CheckGraphic as Image;

    /// <summary>Puts on the look of the present value.</summary>
    public void Refresh()
    {
        foreach (var shownWhileOn in ActiveObjects)
            shownWhileOn.SceneObject.SetActive(IsOn);
        // This loop runs second, so an object in both lists ends up shown only while off.
        foreach (var shownWhileOff in DeactiveObjects)
            shownWhileOff.SceneObject.SetActive(!IsOn);
        // A tab whose own graphic is not an Image yields null here and keeps its look.
        if (IsSwitchSprite && (IsAffectToSelf ? TargetGraphicImage : affectObject) is { } image)
            image.Sprite = IsOn ? ActiveSprite : DeactiveSprite;
        if (IsExpan)
            Expand();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Paired with the removal in OnDisable, so that enabling the tab again does not make
        // Refresh run twice for each change. Changes made while disabled are not followed.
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

        // DefaultScale moves along with the object's scale, so that press motions start from the
        // present state's size. With a selected scale of 1.2, a press on a tab that is on works
        // from 1.2 and not from the scale taken at start.
        if (!IsAffectToSelf && AffectObject is { } affected)
            affected.LocalScale3 = DefaultScale = IsOn ? SelectedScale : UnSelectedScale;
    }
}
