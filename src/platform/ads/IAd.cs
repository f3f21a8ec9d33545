namespace Corvel.Platform;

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
