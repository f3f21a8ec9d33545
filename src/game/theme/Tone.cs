namespace Corvel.Game;

/// <summary>The three shades that colour a <see cref="Piece"/>: its lit top, its face and the lip beneath.</summary>
public sealed record Tone(string Light, string Face, string Lip)
{
    /// <summary>Go on, confirm, claim.</summary>
    public static readonly Tone Green = new("#93e85f", "#52c43d", "#2b8c2e");

    /// <summary>Coins, videos, the chosen one.</summary>
    public static readonly Tone Gold = new("#ffe066", "#ffb800", "#d67a00");

    public static readonly Tone Blue = new("#74d0ff", "#3aa2f2", "#1f66b8");

    public static readonly Tone Purple = new("#ab8cff", "#7f58e3", "#4f2fa8");

    public static readonly Tone Pink = new("#ffa0cb", "#ff69aa", "#c4397e");

    public static readonly Tone Red = new("#ff7d7d", "#e8404f", "#a82040");

    public static readonly Tone Orange = new("#ffb259", "#f7822a", "#b94e16");

    public static readonly Tone Teal = new("#6cecd5", "#26c2b2", "#14807f");

    /// <summary>Locked or out of reach.</summary>
    public static readonly Tone Grey = new("#c4c0d4", "#9d98b3", "#686284");

    /// <summary>Cards.</summary>
    public static readonly Tone Cream = new("#fffdf5", "#fff0d1", "#e0b57c");

    /// <summary>Hollows in a panel's paper.</summary>
    public static readonly Tone Sand = new("#fffaf0", "#f2d5a2", "#dbb57b");

    /// <summary>Hollows in a page, and the tracks of bars.</summary>
    public static readonly Tone Night = new("#6a55ad", "#392a6b", "#241848");
}
