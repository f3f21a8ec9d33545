namespace Corvel.Platform;

/// <summary>The kinds of ad.</summary>
public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
}

/// <summary>What a network paid for one impression. <paramref name="Precision"/> is the network's own code for how exact that is.</summary>
public sealed record AdPayment(long ValueMicros, string Currency, int Precision, string Network, string Placement);

/// <summary>An advertising network. Its callbacks and its ads' events arrive on the frame loop.</summary>
public interface IAdNetwork
{
    string SdkKey { get; set; }

    /// <summary>The devices that are served test ads only.</summary>
    IReadOnlyList<string> TestDevices { get; set; }

    void Initialize(Action completed);

    /// <summary>A new ad that has not loaded yet. A banner sits at the bottom centre and spans the screen.</summary>
    IAd Create(AdFormat format, string unitId);
}

/// <summary>One ad placement. A full-screen ad is used up by showing, and must load again; a banner stays loaded.</summary>
public interface IAd : IDisposable
{
    event Action? Loaded;

    event Action? LoadFailed;

    event Action? Displayed;

    event Action? DisplayFailed;

    event Action? Clicked;

    /// <summary>A rewarded video was watched to its end; <see cref="Closed"/> follows.</summary>
    event Action? RewardEarned;

    event Action? Closed;

    event Action<AdPayment>? Paid;

    bool IsLoaded { get; }

    /// <summary>Settings that only one network knows.</summary>
    IDictionary<string, string> Extras { get; }

    /// <summary>What shows around a banner.</summary>
    Color Background { get; set; }

    void Load();

    void Show();

    void Hide();
}
