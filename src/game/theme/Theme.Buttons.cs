using Halvorn.UniUI;

namespace Corvel.Game;

// A button's own object is an unseen area that takes the pointer; what is seen, and gives way under a press, is its face.
public static partial class Theme
{
    /// <summary>The height of a button's lip and shadow, which its contents stay above.</summary>
    private const float Lip = 22;

    /// <summary>A button with a caption, and perhaps a picture before it.</summary>
    public static UniButtonTMP AddButton(this SceneObject parent, string name, Place place, string text, Tone tone, Sprite? icon = null)
    {
        var button = parent.AddBlankButton(name, place, Piece.Button, tone);
        var height = button.SceneObject.Rect().Height - Lip;
        var iconSize = icon is null ? 0 : height * 0.7f;
        if (icon is not null) button.Face().AddIcon("Icon", Place.Left(26 + iconSize / 2, Lip / 2 - 2, iconSize, iconSize), icon);
        button.text = button.Face().AddText("Caption", Place.Fill(26 + iconSize, 6, 26, Lip), text, MathF.Round(height * 0.46f));
        return button;
    }

    /// <summary>A square button with a picture.</summary>
    public static UniButtonTMP AddIconButton(this SceneObject parent, string name, Place place, Sprite icon, Tone tone) =>
        parent.AddBlankButton(name, place, Piece.Button, tone).WithIcon(icon, 0.66f);

    public static UniButtonTMP AddRoundButton(this SceneObject parent, string name, Place place, Sprite icon, Tone tone) =>
        parent.AddBlankButton(name, place, Piece.Round, tone).WithIcon(icon, 0.56f);

    /// <summary>The way into a screen: a large picture, with its name across the lip.</summary>
    public static UniButtonTMP AddEntryButton(this SceneObject parent, string name, Place place, Sprite icon, string text, Tone tone)
    {
        var button = parent.AddBlankButton(name, place, Piece.Button, tone).WithIcon(icon, 0.7f);
        var size = button.SceneObject.Rect().Size;
        button.Face().Require<ButtonFace>().Icon!.Rect.Position += new Vector2(0, size.Y * 0.06f);
        var lip = Place.Bottom(0, size.Y * 0.17f, size.X - 26, 60);
        button.text = button.Face().AddText("Caption", lip, text, MathF.Round(12 + size.Y * 0.13f));
        return button;
    }

    /// <summary>The red cross on a panel's top right corner.</summary>
    public static UniButtonTMP AddCloseButton(this SceneObject panel, string name = "Close") =>
        panel.AddRoundButton(name, Place.TopRight(-30, -30, 124, 124), Glyph("close"), Tone.Red);

    /// <summary>The arrow in a page's top left corner.</summary>
    public static UniButtonTMP AddBackButton(this SceneObject page, string name = "Back") =>
        page.AddIconButton(name, Place.TopLeft(96, -92, 128, 128), Glyph("back"), Tone.Blue);

    /// <summary>A button of any shape with nothing on it yet, such as the card of a cell.</summary>
    public static UniButtonTMP AddBlankButton(this SceneObject parent, string name, Place place, Piece piece, Tone tone)
    {
        var button = parent.AddPictureButton(name, place, piece.In(tone));
        var face = button.Face().Require<ButtonFace>();
        (face.Border, face.DisabledSprite) = (piece.Border, piece.In(Tone.Grey));
        return button;
    }

    /// <summary>A button that looks like any sprite, or without one like whatever is put on its face.</summary>
    public static UniButtonTMP AddPictureButton(this SceneObject parent, string name, Place place, Sprite? sprite = null) =>
        parent.AddControl(name, place, sprite, face => new UniButtonTMP
        {
            isMotion = true,
            motionType = EUIMotionType.NormalEase,
            isAffectToSelf = false,
            affectObject = face.Transform,
        });

    /// <summary>Where a button's contents go, so that they move with it.</summary>
    public static SceneObject Face(this Control button) =>
        (button.TargetGraphic ?? throw new InvalidOperationException($"{button} has no face.")).SceneObject;

    /// <summary>Changes what the button looks like while it is interactable.</summary>
    public static void SetSprite(this Control button, Sprite sprite) => button.Face().Require<ButtonFace>().Sprite = sprite;

    private static UniButtonTMP WithIcon(this UniButtonTMP button, Sprite icon, float share)
    {
        var height = button.SceneObject.Rect().Height;
        var place = Place.At(0, Math.Min(height * 0.06f, Lip / 2), height * share, height * share);
        button.Face().Require<ButtonFace>().Icon = button.Face().AddIcon("Icon", place, icon);
        return button;
    }

    private static T AddControl<T>(this SceneObject parent, string name, Place place, Sprite? sprite, Func<Image, T> make)
        where T : Control
    {
        // Assembled asleep, so that the control has its face when it wakes.
        return parent.AddChild(name, area =>
        {
            area.Add<UiRect>().Place = place;
            area.Add(new Image { Color = Color.Clear });
            var face = area.AddImage("Face", Place.Fill(), sprite);
            var control = make(face);
            control.TargetGraphic = face;
            area.Add(new ClickSound(control));
            area.Add(control);
            face.SceneObject.Add(new ButtonFace(control, face));
        }).Require<T>();
    }
}
