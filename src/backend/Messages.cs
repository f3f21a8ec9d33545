using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvel.Backend;

/// <summary>Asks for a ticket as the player of a device.</summary>
public sealed record CustomLoginRequest(string CustomId);

/// <summary>Asks for a ticket as the player of a signed-in account.</summary>
public sealed record SocialLoginRequest(string Token);

/// <summary>A logged-in player, and the ticket that proves it on later requests.</summary>
public sealed record LoginResult(string PlayerId, string Ticket);

/// <summary>
/// Signs in to an account, creating it on the first use of the name. A device that signed in to the name before sends the
/// device token that it was given then.
/// </summary>
public sealed record SignInRequest(string Name, string Password, string? DeviceToken = null);

/// <summary>
/// A signed-in account, the token that its player logs in with, and the device's token for later sign-ins to this name. The
/// device token is a secret of the device's: keep it as the device's own, and never log it.
/// </summary>
public sealed record SignInResult(string UserId, string Token, string DeviceToken);

/// <summary>A player's public face; the display name is empty until one is set.</summary>
public sealed record PlayerProfile(string PlayerId, string DisplayName);

/// <summary>Sets a player's display name.</summary>
public sealed record DisplayNameUpdate(string DisplayName);

/// <summary>Sets a player's value on one leaderboard.</summary>
public sealed record StatisticUpdate(int Value);

/// <summary>One row of a leaderboard; position 0 is the best.</summary>
public sealed record LeaderboardEntry(int Position, int Value, string DisplayName, string PlayerId);

/// <summary>A run of leaderboard rows, best first.</summary>
public sealed record Leaderboard(IReadOnlyList<LeaderboardEntry> Entries);

/// <summary>A player's private text fields, or a patch of some of them.</summary>
public sealed record PlayerData(IReadOnlyDictionary<string, string> Data);

/// <summary>The answer to a change that has nothing more to say.</summary>
public sealed record Acknowledgement;

/// <summary>The body of a refusal, and for one with 429, which limit it met.</summary>
public sealed record ErrorMessage(string Error, [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] Spent? Spent = null);

/// <summary>The messages as JSON. Reading is strict: a missing, null, repeated or mistyped field is an error.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    AllowDuplicateProperties = false)]
[JsonSerializable(typeof(CustomLoginRequest))]
[JsonSerializable(typeof(SocialLoginRequest))]
[JsonSerializable(typeof(LoginResult))]
[JsonSerializable(typeof(SignInRequest))]
[JsonSerializable(typeof(SignInResult))]
[JsonSerializable(typeof(PlayerProfile))]
[JsonSerializable(typeof(DisplayNameUpdate))]
[JsonSerializable(typeof(StatisticUpdate))]
[JsonSerializable(typeof(Leaderboard))]
[JsonSerializable(typeof(PlayerData))]
[JsonSerializable(typeof(Acknowledgement))]
[JsonSerializable(typeof(ErrorMessage))]
public sealed partial class MessageJson : JsonSerializerContext
{
    /// <summary>The options that read and write every message.</summary>
    public static JsonSerializerOptions Format => Default.Options;
}
