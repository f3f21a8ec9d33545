using System.Text.Json.Serialization;

namespace Corvel.Backend;

/// <summary>Why a request failed. The numbers are the HTTP statuses that say the same.</summary>
public enum Refusal
{
    BadRequest = 400,
    BadCredential = 401,
    NotYours = 403,
    TooLarge = 413,
    TooManyAttempts = 429,
    Unavailable = 503,
}

/// <summary>Which limit a refusal with 429 met, so that the game can tell the player what will lift it.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<Spent>))]
public enum Spent
{
    /// <summary>The requests or sign-ins of the client's address.</summary>
    Requests,

    /// <summary>Wrong passwords in a row for the name, from the client's address or from its known device.</summary>
    WrongPasswordsHere,

    /// <summary>Wrong passwords for the name from devices that never signed in to it, from everywhere.</summary>
    WrongPasswordsForName,

    NewAccounts,
    NewPlayers,
}

/// <summary>A request that the backend turned down or could not answer. The message never holds a secret.</summary>
public sealed class BackendException(Refusal refusal, string message, Exception? cause = null) : Exception(message, cause)
{
    public Refusal Refusal { get; } = refusal;

    /// <summary>For a refusal that time will lift, how long until it does.</summary>
    public TimeSpan? RetryAfter { get; init; }

    /// <summary>For a refusal with 429, which limit it met.</summary>
    public Spent? Spent { get; init; }
}
