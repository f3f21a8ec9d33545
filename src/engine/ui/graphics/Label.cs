namespace Corvel.Engine;

/// <summary>Text in a rectangle, shown as it stands.</summary>
public class Label : Graphic
{
    public string Text { get; set; } = "";

    public float Size { get; set; } = 48;

    /// <summary>One of <see cref="Align"/>.</summary>
    public Vector2 Alignment { get; set; } = Align.Center;

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    public bool Wrap { get; set; }

    public bool ShrinkToFit { get; set; } = true;

    /// <inheritdoc cref="TextStyle.SmallestSize"/>
    public float SmallestSize { get; set; }

    /// <summary>Obeys &lt;color&gt; and &lt;size&gt; tags. Switch it off for anything a player wrote.</summary>
    public bool RichText { get; set; }

    /// <summary>
    /// What the text is written in, as a BCP 47 tag with a region, such as zh-TW: Han letters are drawn in that country's forms.
    /// None for the system's language.
    /// </summary>
    public string? Language { get; set; }

    /// <summary>
    /// Where a caret stands, as the index of the UTF-16 unit after it: a bar in <see cref="CaretColor"/> at that letter's
    /// place, wherever the text's direction puts it, also in an empty label. -1 for none.
    /// </summary>
    public int Caret { get; set; } = -1;

    public Color CaretColor { get; set; } = Color.Black;

    public TextStyle Style => new(Size)
    {
        Alignment = Alignment,
        Outline = OutlineWidth,
        OutlineColor = OutlineColor,
        Wrap = Wrap,
        ShrinkToFit = ShrinkToFit,
        SmallestSize = SmallestSize,
        Markup = RichText,
        Language = Language,
        Caret = Caret,
        CaretColor = CaretColor,
    };

    public override void Draw(DrawList list)
    {
        if (!string.IsNullOrEmpty(Text) || Caret >= 0) list.AddText(Text, Style, LocalBounds, Transform.Matrix, Color);
    }
}
