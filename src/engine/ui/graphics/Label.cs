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

    public TextStyle Style => new(Size)
    {
        Alignment = Alignment,
        Outline = OutlineWidth,
        OutlineColor = OutlineColor,
        Wrap = Wrap,
        ShrinkToFit = ShrinkToFit,
        SmallestSize = SmallestSize,
        Markup = RichText,
    };

    public override void Draw(DrawList list)
    {
        if (!string.IsNullOrEmpty(Text)) list.AddText(Text, Style, LocalBounds, Transform.Matrix, Color);
    }
}
