namespace Corvel.Game;

/// <summary>Keeps a control's face in step with it: lit under the pointer, and grey while it is not interactable.</summary>
public sealed class ButtonFace(Control control, Image face) : Component
{
    private const float HoverLight = 0.14f;

    private static readonly Color Dimmed = new(0.8f, 0.78f, 0.86f);

    private Image? light;

    /// <summary>Without one, only the face's children show.</summary>
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = face.Sprite;

    /// <summary>Shown while the control is not interactable; without one its look stays.</summary>
    public Sprite? DisabledSprite { get; set; }

    public Insets Border
    {
        get => face.Border;
        set => face.Border = value;
    }

    /// <summary>The picture of an icon button.</summary>
    public Image? Icon { get; set; }

    protected override void OnWake()
    {
        light = SceneObject.Add(new Image { Blend = Blend.Additive, Alpha = 0 });
        control.StateChanged += Refresh;
        Refresh();
    }

    private void Refresh()
    {
        var greyed = !control.Interactable && DisabledSprite is not null;
        face.Sprite = greyed ? DisabledSprite : Sprite;
        face.Enabled = face.Sprite is not null;
        Icon?.Color = greyed ? Dimmed : Color.White;
        if (light is null) return;
        (light.Sprite, light.Border, light.KeepAspect) = (face.Sprite, face.Border, face.KeepAspect);
        light.Alpha = control is { IsHovered: true, Interactable: true } && face.Enabled ? HoverLight : 0;
    }
}
