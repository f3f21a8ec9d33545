using Corvel.Backend;

namespace Corvel.Game;

/// <summary>What the backend calls a player: the chosen name, "_" and the country code, as in Star_FR.</summary>
public readonly record struct DisplayName(string Name, string Country)
{
    public const char Separator = DisplayNames.Separator;

    private const string DefaultCountry = "US";

    /// <summary>Reads another player's display name, which may lack the country or be empty.</summary>
    public static DisplayName Split(string? text) => text?.Split(Separator) switch
    {
        null or [""] => new($"Empty{Rng.Cosmetic.Range(0, 10000)}", DefaultCountry),
        var pieces => new(pieces[0], pieces.ElementAtOrDefault(1) ?? DefaultCountry),
    };

    public override string ToString() => $"{Name}{Separator}{Country}";
}
