namespace Corvel.Game;

/// <summary>The look that all screens share, as short words for their templates. This part has the colours, text and pictures.</summary>
public static partial class Theme
{
    /// <summary>The outline of everything.</summary>
    public static readonly Color Ink = Color.Hex("#2b1a2e");

    /// <summary>Text on paper.</summary>
    public static readonly Color Sepia = Color.Hex("#6b3a26");

    /// <summary>Text that stands out from white.</summary>
    public static readonly Color Highlight = Color.Hex("#ffd23d");

    /// <summary>Text that warns, and prices out of reach.</summary>
    public static readonly Color Alert = Color.Hex("#ffadad");

    public static Sprite Art(string name) => Sprite.Load($"ui/theme#{name}");

    /// <summary>A full-colour picture.</summary>
    public static Sprite Icon(string name) => Sprite.Load($"ui/icons#{name}");

    /// <summary>A white sign for a button.</summary>
    public static Sprite Glyph(string name) => Sprite.Load($"ui/glyphs#{name}");

    /// <summary>One line of white, outlined text, which reads on anything.</summary>
    public static Label AddText(this SceneObject parent, string name, Place place, string text = "", float size = 48, Color? color = null)
    {
        var label = parent.AddLabel(name, place, text, size);
        (label.Color, label.OutlineColor, label.OutlineWidth) = (color ?? Color.White, Ink, MathF.Round(1.5f + size / 14));
        return label;
    }

    /// <summary>Dark text that wraps, for paper and cream cards.</summary>
    public static Label AddBody(this SceneObject parent, string name, Place place, string text = "", float size = 46)
    {
        var label = parent.AddLabel(name, place, text, size);
        (label.Color, label.Wrap) = (Sepia, true);
        return label;
    }

    /// <summary>One line that stands out on paper, where outlined gold would blur.</summary>
    public static Label AddHeading(this SceneObject parent, string name, Place place, string text = "", float size = 50)
    {
        var label = parent.AddLabel(name, place, text, size);
        label.Color = Color.Hex(Tone.Purple.Lip);
        return label;
    }

    /// <summary>A red line on paper that says what is wrong with an entry.</summary>
    public static Label AddWarning(this SceneObject parent, Place place)
    {
        var label = parent.AddLabel("Warning", place, size: 36);
        label.Color = Color.Hex("#d1243c");
        return label;
    }

    public static Label Aligned(this Label label, Vector2 alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    /// <summary>A picture in its own proportions.</summary>
    public static Image AddIcon(this SceneObject parent, string name, Place place, Sprite? sprite)
    {
        var image = parent.AddImage(name, place, sprite);
        image.KeepAspect = true;
        return image;
    }

    public static Image AddPiece(this SceneObject parent, string name, Place place, Piece piece, Tone tone)
    {
        var image = parent.AddImage(name, place, piece.In(tone));
        image.Border = piece.Border;
        return image;
    }

    /// <summary>A raised card; returns its object, to put things on.</summary>
    public static SceneObject AddCard(this SceneObject parent, string name, Place place, Tone? tone = null) =>
        parent.AddPiece(name, place, Piece.Card, tone ?? Tone.Cream).SceneObject;

    /// <summary>A hollow; returns its object, to put things in.</summary>
    public static SceneObject AddWell(this SceneObject parent, string name, Place place, Tone? tone = null) =>
        parent.AddPiece(name, place, Piece.Well, tone ?? Tone.Sand).SceneObject;

    /// <summary>A dark, half-clear pill that sets text off from a busy background.</summary>
    public static SceneObject AddPlate(this SceneObject parent, string name, Place place) =>
        parent.AddPiece(name, place, Piece.Pill, Tone.Night).Tinted(Ink.WithAlpha(0.75f)).SceneObject;

    public static Image Tinted(this Image image, Color color)
    {
        image.Color = color;
        return image;
    }

    /// <summary>Has a figure on a screen jump for joy once, and then stand idle again.</summary>
    public static void Cheer(this Figure figure)
    {
        figure.Play("Win");
        figure.Queue("Idle", loop: true);
    }

    /// <summary>Shows one of several parts and hides the others; an index that is none of theirs hides them all.</summary>
    public static void ShowOnly(this IReadOnlyList<SceneObject> choices, int index)
    {
        for (var i = 0; i < choices.Count; i++) choices[i].SetActive(i == index);
    }

    /// <summary>Switches a part off, for a template that shows it later.</summary>
    public static SceneObject Hidden(this SceneObject node)
    {
        node.SetActive(false);
        return node;
    }
}
