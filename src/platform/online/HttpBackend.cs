/*
 * Translates each backend call into one HTTP request with JSON bodies, and each failure it
 * foresees into a BackendException. The public methods only choose the verb, path, body and
 * ticket; Ask sends the request and sorts the answer into a result, a refusal or an unavailable
 * backend. Read parses successes and refusals alike and rejects incomplete ones. One HttpClient
 * serves all requests until Dispose.
 */
using System.Net.Http.Headers;
using System.Text.Json;
using Corvel.Backend;
using static System.FormattableString;

namespace Corvel.Platform;

/// <summary>A shared backend, reached over HTTP.</summary>
public sealed class HttpBackend(Uri address) : IBackend
{
    /// <summary>Above the largest honest answer, which is a player's data with every field full.</summary>
    private const int MaxAnswerBytes = 64 * 1024 * 1024;

    // A redirect is not followed: it would carry the password or the backup to an address that the player never named.
    private readonly HttpClient http = new(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !address.IsLoopback })
    {
        // Relative paths replace whatever follows the base's last slash, so the base must end in
        // one. With a base path of /game, "config" would otherwise resolve to /config; with /game/
        // it becomes /game/config.
        BaseAddress = new Uri(address.AbsoluteUri.TrimEnd('/') + "/"),
        Timeout = IBackend.TimeLimit,
        MaxResponseContentBufferSize = MaxAnswerBytes,
    };

    public Task<IReadOnlyDictionary<string, string>> GetConfig() => Ask<IReadOnlyDictionary<string, string>>(HttpMethod.Get, "config");

    public Task<LoginResult> LoginWithCustomId(string customId) =>
        Ask<LoginResult>(HttpMethod.Post, "login/custom", new CustomLoginRequest(customId));

    public Task<SignInResult> SignIn(string name, string password, string? deviceToken) =>
        Ask<SignInResult>(HttpMethod.Post, "accounts/sign-in", new SignInRequest(name, password, deviceToken));

    public Task<LoginResult> LoginWithToken(string token) =>
        Ask<LoginResult>(HttpMethod.Post, "login/social", new SocialLoginRequest(token));

    public Task<PlayerProfile> GetProfile(string ticket) => Ask<PlayerProfile>(HttpMethod.Get, "profile", ticket: ticket);

    /// <summary>
    /// The answer is still parsed as an Acknowledgement, though callers see a plain Task, so a
    /// success status with an unreadable body fails.
    /// </summary>
    public Task SetDisplayName(string ticket, string displayName) =>
        Ask<Acknowledgement>(HttpMethod.Put, "profile/display-name", new DisplayNameUpdate(displayName), ticket);

    /// <summary>
    /// Escaping keeps the name a single path segment: "a/b" is sent as a%2Fb.
    /// </summary>
    public Task SetStatistic(string ticket, string name, int value) =>
        Ask<Acknowledgement>(HttpMethod.Put, $"statistics/{Uri.EscapeDataString(name)}", new StatisticUpdate(value), ticket);

    /// <summary>
    /// Invariant formatting keeps the numbers, such as a minus sign, independent of the player's
    /// culture.
    /// </summary>
    public Task<Leaderboard> GetLeaderboard(string ticket, string name, int start, int count) => Ask<Leaderboard>(
        HttpMethod.Get, Invariant($"leaderboards/{Uri.EscapeDataString(name)}?start={start}&count={count}"), ticket: ticket);

    public Task<PlayerData> GetPlayerData(string ticket, string playerId) =>
        Ask<PlayerData>(HttpMethod.Get, DataPath(playerId), ticket: ticket);

    public Task<PlayerData> PatchPlayerData(string ticket, string playerId, IReadOnlyDictionary<string, string> fields) =>
        Ask<PlayerData>(HttpMethod.Patch, DataPath(playerId), new PlayerData(fields), ticket);

    public void Dispose() => http.Dispose();

    private static string DataPath(string playerId) => $"players/{Uri.EscapeDataString(playerId)}/data";

    /// <summary>
    /// A null body sends no content, and an empty ticket sends no Authorization header, as the
    /// config and login requests need.
    /// </summary>
    private async Task<T> Ask<T>(HttpMethod method, string path, object? body = null, string ticket = "")
    {
        try
        {
            using var request = new HttpRequestMessage(method, path);
            if (body is not null)
            {
                // ByteArrayContent sets no content type of its own, so the next line has to name
                // it.
                request.Content = new ByteArrayContent(JsonSerializer.SerializeToUtf8Bytes(body, body.GetType(), MessageJson.Format));
                request.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
            }
            if (ticket != "") request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", ticket);

            using var response = await http.SendAsync(request);
            if (response.IsSuccessStatusCode) return await Read<T>(response);
            // Refusal's values are matched against HTTP status numbers, so a cast is enough. A
            // status that it does not define becomes Unavailable, and its body is not read.
            var refusal = (Refusal)response.StatusCode;
            if (!Enum.IsDefined(refusal)) throw new BackendException(Refusal.Unavailable, $"The server answered {(int)response.StatusCode}.");
            // If this body cannot be parsed, Read throws and the caller gets Unavailable in place
            // of the refusal that the status named.
            var (error, spent) = await Read<ErrorMessage>(response);
            throw new BackendException(refusal, error) { RetryAfter = RetryAfter(response), Spent = spent };
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or JsonException or FormatException)
        {
            // HttpClient reports its own timeout as a cancellation, so a slow server ends here
            // along with broken connections and malformed or incomplete JSON.
            throw new BackendException(Refusal.Unavailable, error.Message, error);
        }
    }

    /// <summary>
    /// The header holds either a span or a date. A date becomes the time left until then, which is
    /// negative once it has passed; without the header the result is null.
    /// </summary>
    private static TimeSpan? RetryAfter(HttpResponseMessage response) => response.Headers.RetryAfter switch
    {
        { Delta: { } delta } => delta,
        { Date: { } date } => date - new DateTimeOffset(WallClock.UtcNow),
        _ => null,
    };

    /// <summary>
    /// A body that is the JSON literal null, or a collection with a null in it, counts as
    /// incomplete. Ask turns the JsonException into Unavailable.
    /// </summary>
    private static async Task<T> Read<T>(HttpResponseMessage response) =>
        JsonSerializer.Deserialize<T>(await response.Content.ReadAsByteArrayAsync(), MessageJson.Format) is { } answer && !HasNull(answer)
            ? answer
            : throw new JsonException("The server's answer is incomplete.");

    /// <summary>The JSON reader refuses a null field, but lets one through inside a collection.</summary>
    private static bool HasNull(object answer) => answer switch
    {
        Leaderboard board => board.Entries.Any(entry => entry is null),
        PlayerData player => HasNull(player.Data),
        IReadOnlyDictionary<string, string> texts => texts.Values.Any(text => text is null),
        _ => false,
    };
}
