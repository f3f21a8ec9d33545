using System.Text.Json;
using Corvel.Platform;

namespace Corvel.Game;

// The country table, the player's country and the banned names.
public sealed partial class BridgeData
{
    private const string FallbackCountry = "US";

    /// <summary>Two-letter codes and English names, index by index, in the order of the flag list.</summary>
    public readonly IReadOnlyList<string> countryCodes = CountryTable.Shipped.Codes, countryName = CountryTable.Shipped.Names;

    private string _country = "";

    public List<string> BannedUsers { get; set; } = [];

    /// <summary>The answer of the country lookup; null until there is one.</summary>
    public Country? CountryData { get; set; }

    /// <summary>Looks the player's country up, unless one is saved. With no address set, the system's region is the answer.</summary>
    public void StartDetectCountry()
    {
        if (Data.UserCountryCode.Length > 0) return;
        if (Settings.Current.GeoIp is { Length: > 0 } address) DetectCountry(address).Forget();
        else CountryData = new Country { countryCode = PlatformServices.Current.Device.Region };
    }

    /// <summary>The saved country. The first call saves the detected one, or the fallback while there is none.</summary>
    public string GetCountryCode()
    {
        if (Data.UserCountryCode.Length > 0) return Data.UserCountryCode;
        if (_country.Length > 0) return _country;
        _country = CountryData?.countryCode is { } code && countryCodes.Contains(code) ? code : FallbackCountry;
        return Data.UserCountryCode = _country;
    }

    public string GetCountryName(string code) => countryCodes.Zip(countryName).FirstOrDefault(row => row.First == code).Second ?? "";

    /// <summary>Whether the name that the player goes by is banned, also while it is on its way to the backend.</summary>
    public bool IsUserBanned() => BannedUsers.Contains(PlayfabHelper.Instance?.UserName ?? Data.UserName);

    private async Task DetectCountry(string address)
    {
        try
        {
            var answer = await Background.Run(() => Web.GetTextAsync(address));
            CountryData = JsonSerializer.Deserialize<Country>(answer, Country.Json);
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException or JsonException)
        {
            Log.Warning("error : " + error.Message);
        }
    }

    /// <summary>The rows of countries.yaml.</summary>
    private sealed record CountryTable(IReadOnlyList<string> Codes, IReadOnlyList<string> Names)
    {
        public static CountryTable Shipped => Content.Load("countries.yaml", file =>
            new CountryTable([.. file.Fields.Select(row => row.Key)], [.. file.Fields.Select(row => row.Value.Text)]));
    }
}
