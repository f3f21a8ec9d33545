using Corvel.Backend;

namespace Corvel.Game;

/// <summary>How the sign-in dialog ended: with an account, with an error, or with neither when the player cancelled.</summary>
/// <param name="PasswordTooShort">The password given was shorter than a new account takes.</param>
public readonly record struct SignInOutcome(SignInResult? Account = null, BackendException? Error = null, bool PasswordTooShort = false);
