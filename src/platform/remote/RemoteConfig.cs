/*
 * Serves configuration texts from two layers, the activated values and then the defaults.
 * FetchAsync only sets fresh values aside; Activate makes them current and stores them, and the
 * next launch starts from that file. Reads therefore do not change in the middle of a fetch.
 */
using System.Globalization;
using System.Text.Json;
using Corvel.Backend;

namespace Corvel.Platform;

/// <summary>Gets the current remote values, or throws.</summary>
public delegate Task<IReadOnlyDictionary<string, string>> RemoteValuesSource();

/// <summary>Remote configuration over any source. Activated values are stored, so a launch without a connection still has them.</summary>
public sealed class RemoteConfig(RemoteValuesSource source, IStorage storage, Device device) : IRemoteConfig
{
    private const string FileName = "remote-values.json";

    private IReadOnlyDictionary<string, object> defaults = new Dictionary<string, object>();
    private IReadOnlyDictionary<string, string> active = ReadActivated(storage);
    /// <summary>
    /// Null until a fetch succeeds. A later failure leaves it alone, so Activate can still serve
    /// the earlier values.
    /// </summary>
    private IReadOnlyDictionary<string, string>? fetched;

    public FetchStatus LastFetchStatus { get; private set; }

    public DateTime ThrottledUntil { get; private set; }

    public Task<DependencyStatus> CheckDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults) => this.defaults = defaults;

    public async Task FetchAsync()
    {
        LastFetchStatus = device.IsOnline ? FetchStatus.Pending : FetchStatus.Unreachable;
        if (!device.IsOnline) return;
        try
        {
            fetched = await source();
            LastFetchStatus = FetchStatus.Success;
        }
        catch (BackendException error) when (error.Refusal == Refusal.TooManyAttempts)
        {
            LastFetchStatus = FetchStatus.Throttled;
            // The wait is a fixed minute; the exception's RetryAfter is not consulted.
            ThrottledUntil = WallClock.Now.AddMinutes(1);
        }
        catch (Exception error)
        {
            Log.Warning($"The remote values could not be fetched: {error.Message}");
            // Failures of the source end up as a status and are not thrown to the caller. Any
            // refusal but throttling counts as Unreachable, any other exception as Error.
            LastFetchStatus = error is BackendException ? FetchStatus.Unreachable : FetchStatus.Error;
        }
    }

    public void Activate()
    {
        if (fetched is null) return;
        // Replaces the whole set without merging, so a key that the new values lack falls back to
        // its default.
        active = fetched;
        storage.Write(FileName, JsonSerializer.Serialize(active));
    }

    /// <summary>
    /// Only a missing or null value falls through to the default; an activated empty text wins. A
    /// default of 0.5 reads as "0.5" in every culture.
    /// </summary>
    public string GetString(string key) =>
        active.GetValueOrDefault(key) ?? Convert.ToString(defaults.GetValueOrDefault(key), CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// A default of true reads as "True", which lowercasing makes match. Unknown keys and other
    /// texts are false.
    /// </summary>
    public bool GetBool(string key) => GetString(key).Trim().ToLowerInvariant() is "true" or "1" or "yes" or "on";

    private static Dictionary<string, string> ReadActivated(IStorage storage)
    {
        try
        {
            // A missing file gives an empty set, so every key reads as its default until the first
            // activation.
            return JsonSerializer.Deserialize<Dictionary<string, string>>(storage.Read(FileName) ?? "{}") ?? [];
        }
        catch (JsonException error)
        {
            Log.Warning($"Ignoring {FileName}: {error.Message}");
            return [];
        }
    }
}
