using Corvel.Backend;

namespace Corvel.Game;

/// <summary>How the sign-in dialog ended: with an account, with an error, or with neither when the player cancelled.</summary>
public readonly record struct SignInOutcome(SignInResult? Account = null, Refusal? Error = null);
