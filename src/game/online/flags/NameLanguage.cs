namespace Corvel.Game;

/// <summary>How a country's players would see the letters of a name drawn, where countries that share a script draw it apart.</summary>
public static class NameLanguage
{
    /// <summary>
    /// The language tag that draws Han letters in the country's forms: Simplified for mainland China and Singapore, Traditional
    /// for Taiwan, Macau and Hong Kong, Japanese and Korean. Chinese is asked for with a region, which font managers know, and not
    /// with a script, which some take for Japanese. Elsewhere none, which leaves the system's language.
    /// </summary>
    public static string? Of(string country) => country switch
    {
        "CN" or "SG" => "zh-CN",
        "TW" or "MO" => "zh-TW",
        "HK" => "zh-HK",
        "JP" => "ja",
        "KR" => "ko",
        _ => null,
    };
}
