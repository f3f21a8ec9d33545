namespace Corvel.Platform;

/// <summary>Values that the operator can change without a new release.</summary>
public interface IRemoteConfig
{
    FetchStatus LastFetchStatus { get; }

    /// <summary>When a throttled service takes requests again.</summary>
    DateTime ThrottledUntil { get; }

    Task<DependencyStatus> CheckDependenciesAsync();

    /// <summary>Sets what a key reads as while no activated value has it.</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Asks for fresh values, bypassing any cache. The outcome is in <see cref="LastFetchStatus"/>.</summary>
    Task FetchAsync();

    /// <summary>Serves the values of the last successful fetch from now on.</summary>
    void Activate();

    /// <summary>The activated value, else the default, else the empty text.</summary>
    string GetString(string key);

    bool GetBool(string key);
}
