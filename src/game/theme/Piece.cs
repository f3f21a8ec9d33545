namespace Corvel.Game;

/// <summary>A shape of the theme that stretches to any size and takes any <see cref="Tone"/>.</summary>
/// <param name="Border">The rim that does not stretch, in screen units.</param>
public sealed record Piece(string Symbol, Insets Border = default)
{
    public static readonly Piece Button = new("button", new Insets(44, 38, 40, 44));

    public static readonly Piece Round = new("round");

    public static readonly Piece Panel = new("panel", new Insets(76, 76, 76, 96));

    public static readonly Piece Ribbon = new("ribbon", new Insets(100, 0));

    public static readonly Piece Card = new("card", new Insets(36, 36, 36, 44));

    /// <summary>A hollow that gathers what lies in it.</summary>
    public static readonly Piece Well = new("well", new Insets(38));

    /// <summary>A ring to lay round whatever is chosen.</summary>
    public static readonly Piece Frame = new("frame", new Insets(42));

    public static readonly Piece Tab = new("tab", new Insets(42, 42, 42, 22));

    public static readonly Piece Track = new("track", new Insets(32, 31));

    public static readonly Piece Fill = new("fill", new Insets(24, 23));

    /// <summary>Plain white, to be tinted.</summary>
    public static readonly Piece Pill = new("pill", new Insets(32, 31));

    /// <summary>With no rim at its sides it is drawn in strips that span the view, which a wide window carries on.</summary>
    public static readonly Piece Header = new("header", new Insets(0, 8, 0, 40));

    public static readonly Piece Wall = new("wall");

    /// <summary>A round stand, about three times as wide as high; feet go a sixth of its height above its middle.</summary>
    public static readonly Piece Pedestal = new("pedestal");

    /// <summary>A long list asks for the same few over and over.</summary>
    private static readonly Dictionary<(string Symbol, Tone Tone), Sprite> Toned = [];

    public Sprite In(Tone tone) => Toned.GetValueOrDefault((Symbol, tone))
        ?? (Toned[(Symbol, tone)] = Theme.Art(Symbol).WithPalette(("light", tone.Light), ("face", tone.Face), ("lip", tone.Lip)));
}
