using Halvorn.UniUI;

namespace Corvel.Game;

// Controls other than buttons, and the things that show a value.
public static partial class Theme
{
    /// <summary>One of a row of tabs. The first of its group starts out chosen.</summary>
    public static UniTapTMP AddTab(this SceneObject parent, string name, Place place, string text, ToggleGroup group)
    {
        var (chosen, other) = (Piece.Tab.In(Tone.Gold), Piece.Tab.In(Tone.Purple));
        var tab = parent.AddControl(name, place, group.IsEmpty ? chosen : other, face => new UniTapTMP
        {
            IsOn = group.IsEmpty,
            Group = group,
            isMotion = true,
            motionType = EUIMotionType.NormalEase,
            isAffectToSelf = false,
            affectObject = face,
        });
        tab.Face().Require<ButtonFace>().Border = Piece.Tab.Border;
        tab.ValueChanged += on => tab.SetSprite(on ? chosen : other);
        tab.text = tab.Face().AddText("Caption", Place.Fill(20, 8, 20, 12), text, MathF.Round(tab.SceneObject.Rect().Height * 0.4f));
        return tab;
    }

    /// <summary>A box to tick, with a caption for paper after it.</summary>
    public static Toggle AddCheckbox(this SceneObject parent, string name, Place place, string text)
    {
        var toggle = parent.AddControl(name, place, null, _ => new Toggle());
        var box = toggle.Face().AddCard("Box", Place.Left(38, -2, 76, 80));
        box.Require<Image>().BorderScale = 0.7f;
        toggle.CheckGraphic = box.AddIcon("Tick", Place.At(6, 10, 84, 84), Icon("tick"));
        toggle.Face().AddBody("Caption", Place.Fill(96, 0, 0, 0), text, 38).Aligned(Align.Left);
        return toggle;
    }

    /// <summary>A switch, 220 by 100, with its middle at that point.</summary>
    public static Switch AddSwitch(this SceneObject parent, string name, float x, float y) =>
        Switch.Assemble(parent.AddBlankButton(name, Place.At(x, y, 220, 100), Piece.Track, Tone.Green));

    public static InputField AddInput(this SceneObject parent, string name, Place place, string placeholder = "")
    {
        var box = parent.AddCard(name, place);
        var line = Place.Fill(32, 8, 32, 20);
        var hint = box.AddLabel("Placeholder", line, placeholder, 44).Aligned(Align.Left);
        var text = box.AddLabel("Text", line);
        (hint.Color, text.Color) = (Sepia.WithAlpha(0.4f), Ink);
        return box.Add(new InputField { Placeholder = hint, Label = text, CaretColor = Ink });
    }

    /// <summary>A scroll view with a thumb that shows where it is.</summary>
    public static ScrollView AddList(this SceneObject parent, string name, Place place, bool horizontal = false)
    {
        var view = parent.AddScrollView(name, place, horizontal);
        var thumb = view.SceneObject.AddPiece("Thumb", default, Piece.Pill, Tone.Purple).Tinted(Color.Hex(Tone.Purple.Light));
        thumb.SceneObject.Add(new ScrollThumb(view));
        return view;
    }

    /// <summary>
    /// A bar, best 50 to 70 high. Returns the image whose <see cref="Image.Fill"/> is its value; the track is its parent.
    /// </summary>
    public static Image AddBar(this SceneObject parent, string name, Place place, Tone tone)
    {
        var track = parent.AddPiece(name, place, Piece.Track, Tone.Night);
        track.BorderScale = track.Rect.Height / 64;
        var fill = track.SceneObject.AddPiece("Fill", Place.Fill(8 * track.BorderScale), Piece.Fill, tone);
        fill.BorderScale = track.BorderScale;
        return fill;
    }

    /// <summary>A total of coins, or of whatever the icon shows; best 340 by 84.</summary>
    public static CoinCounter AddCoinCounter(this SceneObject parent, string name, Place place, Sprite? icon = null)
    {
        var plate = parent.AddPlate(name, place);
        var height = plate.Rect().Height;
        plate.Require<Image>().BorderScale = height / 62;
        var total = plate.AddText("Total", Place.Fill(height * 0.85f, 0, height * 0.4f, 0), "0", MathF.Round(height * 0.56f));
        var coin = plate.AddIcon("Coin", Place.Left(height * 0.25f, 0, height * 1.16f, height * 1.16f), icon ?? Icon("coin"));
        return plate.Add(new CoinCounter(total, coin));
    }

    /// <summary>The throbbing red mark on a button's corner. It starts hidden.</summary>
    public static SceneObject AddBadge(this Control button, string name = "Badge") =>
        button.Face().AddIcon(name, Place.TopRight(-12, -12, 62, 62), Art("badge")).SceneObject
            .Moving(new IdleMotion { Pulse = 0.1f, Period = 0.9f }).Hidden();

    /// <summary>The gold frame and tick of the card that is in use. It starts hidden.</summary>
    public static SceneObject AddChosenMark(this SceneObject card)
    {
        var frame = card.AddPiece("Chosen", Place.Fill(-8), Piece.Frame, Tone.Gold).SceneObject;
        frame.AddIcon("Tick", Place.TopRight(-44, -40, 96, 96), Icon("tick")).SceneObject.PoppingIn();
        return frame.Hidden();
    }

    /// <summary>A turning ring that says to wait.</summary>
    public static SceneObject AddSpinner(this SceneObject parent, string name, Place place) =>
        parent.AddIcon(name, place, Art("spinner")).SceneObject.Moving(new IdleMotion { Spin = -360 });
}
