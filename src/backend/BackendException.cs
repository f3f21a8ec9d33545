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

/// <summary>A request that the backend turned down or could not answer. The message never holds a secret.</summary>
public sealed class BackendException(Refusal refusal, string message, Exception? cause = null) : Exception(message, cause)
{
    public Refusal Refusal { get; } = refusal;

    /// <summary>For a refusal that time will lift, how long until it does.</summary>
    public TimeSpan? RetryAfter { get; init; }
}
