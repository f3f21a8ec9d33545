using Corvel.Backend;

namespace Corvel.Platform;

/// <summary>
/// The game's side of the backend. Requests run off the frame loop, in the order they were made, and complete on it.
/// One that is refused, or has no answer within the time limit of being sent, throws a <see cref="BackendException"/>.
/// </summary>
/// <param name="time">Runs the time limit.</param>
public sealed class BackendClient(IBackend backend, TimeSpan? timeLimit = null, TimeProvider? time = null) : IDisposable
{
    private Task lastRequest = Task.CompletedTask;

    /// <summary>The running game's client.</summary>
    public static BackendClient Current => World.Require<BackendClient>();

    /// <summary>A client of the server if one is named, else of the built-in backend, in the data folder or in memory.</summary>
    public static BackendClient For(Uri? server, string? dataFolder) => new(
        server is not null ? new HttpBackend(server)
        : dataFolder is not null ? InProcessBackend.InFolder(dataFolder)
        : InProcessBackend.InMemory());

    public Task<IReadOnlyDictionary<string, string>> GetConfig() => Send(backend => backend.GetConfig());

    /// <param name="deviceToken">What the last sign-in to this name on this device gave, or null.</param>
    public Task<SignInResult> SignIn(string name, string password, string? deviceToken = null) =>
        Send(backend => backend.SignIn(name, password, deviceToken));

    public Task<BackendSession> LoginWithCustomId(string customId) =>
        Send(async backend => new BackendSession(this, await backend.LoginWithCustomId(customId)));

    public Task<BackendSession> LoginWithToken(string token) =>
        Send(async backend => new BackendSession(this, await backend.LoginWithToken(token)));

    public void Dispose() => backend.Dispose();

    internal Task<T> Send<T>(Func<IBackend, Task<T>> request)
    {
        var before = lastRequest;
        var answer = Task.Run(() => AfterWithinLimit(before, request));
        lastRequest = answer;
        return Background.Run(() => answer);
    }

    private async Task<T> AfterWithinLimit<T>(Task before, Func<IBackend, Task<T>> request)
    {
        // The wait in the queue is not counted: each request before this one ends within its own limit.
        await Task.WhenAny(before);
        using var limit = new CancellationTokenSource(timeLimit ?? IBackend.TimeLimit, time ?? TimeProvider.System);
        try
        {
            return await Task.Run(() => request(backend), limit.Token).WaitAsync(limit.Token);
        }
        catch (OperationCanceledException)
        {
            throw new BackendException(Refusal.Unavailable, "The backend did not answer in time.");
        }
    }
}
