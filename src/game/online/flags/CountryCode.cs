namespace Corvel.Game;

/// <summary>The flag table, painted from <c>content/flags.yaml</c>.</summary>
public sealed class CountryCode
{
    private CountryCode(ContentNode file)
    {
        var painter = file.ReadAll(sections => new FlagPainter(sections["colours"], sections["emblems"], sections["flags"]));
        countryCodes = [.. Enum.GetValues<ECountryCode>().Select(code => new IconCountryCode(code, painter))];
    }

    public static CountryCode Table => Content.Load("flags.yaml", file => new CountryCode(file));

    /// <summary>A row for each <see cref="ECountryCode"/>, in its order.</summary>
    public IReadOnlyList<IconCountryCode> countryCodes { get; }

    /// <summary>The flag of a code, or of a row's number. Any other text gives the first flag; a number past the table, none.</summary>
    public Sprite? GetIcon(string code) =>
        countryCodes.ElementAtOrDefault(Enum.TryParse<ECountryCode>(code, out var row) ? (int)row : 0)?.icon;
}
