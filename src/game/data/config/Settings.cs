namespace Corvel.Game;

/// <summary>The addresses, ad ids and tokens of settings.yaml. An empty address opens or asks nothing.</summary>
public sealed record Settings
{
    private Settings(ContentNode file)
    {
        var (addresses, first, second) = (file["addresses"], file["firstAdNetwork"], file["secondAdNetwork"]);
        ApplicationId = file["applicationId"].Text;
        IPhoneStore = addresses["iPhoneStore"].Text;
        FanPage = addresses["fanPage"].Text;
        PromotedGameAndroid = addresses["promotedGameAndroid"].Text;
        PromotedGameIPhone = addresses["promotedGameIPhone"].Text;
        GeoIp = addresses["geoIp"].Text;
        FirstAndroidAdUnits = AdUnits.Read(first["android"]);
        FirstIPhoneAdUnits = AdUnits.Read(first["iPhone"]);
        AdTestDevices = [.. first["testDevices"].Items.Select(device => device.Text)];
        SecondAdKey = second["sdkKey"].Text;
        SecondAdUnits = AdUnits.Read(second);
        AttributionTokens = file["attributionTokens"].Texts();
        GiftCodes = file["giftCodes"].Texts();
        file.RejectUnknownFields();
    }

    /// <summary>The settings that were handed to the world, or else those of the file.</summary>
    public static Settings Current => World.Find<Settings>() ?? Content.Load("settings.yaml", file => new Settings(file));

    public string ApplicationId { get; }

    public string IPhoneStore { get; init; }

    public string FanPage { get; init; }

    public string PromotedGameAndroid { get; init; }

    public string PromotedGameIPhone { get; init; }

    public string GeoIp { get; init; }

    public AdUnits FirstAndroidAdUnits { get; }

    public AdUnits FirstIPhoneAdUnits { get; }

    public IReadOnlyList<string> AdTestDevices { get; }

    public string SecondAdKey { get; }

    public AdUnits SecondAdUnits { get; }

    public IReadOnlyDictionary<string, string> AttributionTokens { get; }

    public IReadOnlyDictionary<string, string> GiftCodes { get; }

    /// <summary>The ids under which an ad network knows the app and its three placements.</summary>
    public sealed record AdUnits(string App, string Banner, string Interstitial, string Rewarded)
    {
        internal static AdUnits Read(ContentNode node) =>
            new(node.Optional("app")?.Text ?? "", node["banner"].Text, node["interstitial"].Text, node["rewarded"].Text);
    }
}
