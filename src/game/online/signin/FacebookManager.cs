using Corvel.Backend;

namespace Corvel.Game;

/// <summary>Who is signed in to a Corvel Hero account. The token is never stored, so a sign-in lasts until the game closes.</summary>
public sealed class FacebookManager : Singleton<FacebookManager>
{
    private Action? onLoginComplete, onLoginFaild, onLoginError;

    /// <summary>The account's id; empty when nobody is signed in.</summary>
    public string UserId { get; private set; } = "";

    /// <summary>What the backend takes in place of the password; empty when nobody is signed in.</summary>
    public string Token { get; private set; } = "";

    /// <summary>Why the last sign-in ended in an error, in words for the player.</summary>
    public string LastError { get; private set; } = "";

    public bool IsInitialized => IsRunning;

    public bool IsLoggedIn => Token != "";

    /// <summary>Shows the sign-in dialog; the game's clock stands still behind it. Exactly one of the callbacks runs.</summary>
    /// <param name="onFaild">The player cancelled.</param>
    /// <param name="onError">The password was wrong, or the backend did not answer.</param>
    public void Login(Action? onComplete, Action? onFaild, Action? onError)
    {
        (onLoginComplete, onLoginFaild, onLoginError) = (onComplete, onFaild, onError);
        Clock.Scale = 0;
        GamePopup.Instance!.ShowSignIn(AuthCallback);
    }

    /// <summary>Signs out. When nobody is signed in, not even the callback runs.</summary>
    public void Logout(Action? onComplete)
    {
        if (!IsLoggedIn) return;
        Token = UserId = "";
        onComplete?.Invoke();
    }

    private void AuthCallback(SignInOutcome outcome)
    {
        Clock.Scale = 1;
        if (outcome.Account is { } account) (UserId, Token) = (account.UserId, account.Token);
        LastError = outcome.Error?.Refusal switch
        {
            null => "",
            Refusal.BadCredential => "Wrong password for that name.\nPlease try again!",
            Refusal.BadRequest when outcome.PasswordTooShort =>
                $"A new account needs a password of at least {Accounts.MinimumPasswordLength} characters.",
            Refusal.BadRequest => "That name or password is not allowed.",
            _ => Refusals.Explain(outcome.Error, "The server does not answer.\nPlease try again later!"),
        };

        var callback = outcome.Error is not null ? onLoginError : outcome.Account is not null ? onLoginComplete : onLoginFaild;
        onLoginComplete = onLoginFaild = onLoginError = null;
        callback?.Invoke();
    }
}
