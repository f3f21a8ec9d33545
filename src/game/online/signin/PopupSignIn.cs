/*
 * Builds the account dialog once, then runs one sign-in attempt for each opening. Initialized
 * stores the callback and resets the controls, and has to come before Show, which picks the field
 * to focus by whether a name is filled in. Enter in the password field and the button both lead to
 * SignIn, which checks the fields, locks the controls and waits for the backend. Success, refusal
 * and cancelling all end in Finish, which hands a SignInOutcome to the callback.
 */
using Corvel.Backend;
using Corvel.Platform;
using Halvorn.UniUI;

namespace Corvel.Game;

/// <summary>Asks for the name and password of a Corvel Hero account, and puts them to the backend.</summary>
public sealed class PopupSignIn : UniPopupBase
{
    private const int MaxLength = 32;

    private static readonly string NewHere =
        $"It keeps your backup. New here?\nChoose a name and a password\nof at least {Accounts.MinimumPasswordLength} characters.";

    private readonly InputField inputName, inputPassword;
    private readonly UniButton btnSignIn, btnClose;
    private readonly Label warning;
    private readonly SceneObject spinner;
    private Action<SignInOutcome>? onOutcome;

    private PopupSignIn(SceneObject root)
    {
        var panel = root.AddDialog("SIGN IN", 900, 1180, Tone.Blue);
        panel.AddRays(0, 365, 330);
        panel.AddIcon("Cloud", Place.At(0, 365, 190, 190), Theme.Icon("cloud")).SceneObject.Moving(new IdleMotion { Bob = 6 });
        panel.AddHeading("Heading", Place.At(0, 235, 760, 80), "Corvel Hero account", 56);
        panel.AddBody("Explanation", Place.At(0, 135, 760, 110), NewHere, 36);
        inputName = panel.AddInput("AccountName", Place.At(0, 5, 720, 116), "Account name");
        inputPassword = panel.AddInput("Password", Place.At(0, -130, 720, 116), "Password");
        warning = panel.AddWarning(Place.At(0, -232, 760, 60));
        btnSignIn = panel.AddButton("SignIn", Place.At(0, -355, 460, 140), "SIGN IN", Tone.Green);
        spinner = panel.AddSpinner("Spinner", Place.At(305, -350, 90, 90));
        panel.AddBody("Reminder", Place.At(0, -468, 780, 50), "A lost password cannot be recovered.", 30);
        btnClose = panel.AddCloseButton("CancelSignIn");

        inputName.MaxLength = MaxLength;
        (inputPassword.MaxLength, inputPassword.IsSecret) = (Limits.NameLength, true);
        // A tick later, or the password field would see the same enter key.
        inputName.Submitted += _ => Delay.Call(0, inputPassword.Focus, this, unscaled: true);
        inputPassword.Submitted += _ => SignIn().Forget();
        btnSignIn.Bind(() => SignIn().Forget());
        // An outcome with neither account nor error is what FacebookManager takes as cancelled.
        btnClose.Bind(() => Finish(new SignInOutcome()));
    }

    public static Template Template { get; } = new(nameof(PopupSignIn), root => root.Add(new PopupSignIn(root)));

    /// <param name="onOutcome">Runs once, and is to close the dialog.</param>
    public void Initialized(Action<SignInOutcome> onOutcome)
    {
        this.onOutcome = onOutcome;

        // What was typed since the game started stands; before that, the account that this device last signed in to.
        if (inputName.Text == "") inputName.Text = Data.AccountName;
        warning.Text = "";
        // SignIn leaves the controls locked when it ends, so this is what makes them usable again
        // at the next opening.
        SetWaiting(false);
    }

    public override void Show()
    {
        base.Show();
        (inputName.Text == "" ? inputName : inputPassword).Focus();
    }

    protected override void OnLateFrame()
    {
        for (var i = 0; i < Input.Events.Count; i++)
        {
            if (Input.Events[i] is InputEvent.KeyPress { Key: Key.Tab }) (inputName.IsFocused ? inputPassword : inputName).Focus();
        }
    }

    private async Task SignIn()
    {
        // The name comes first in the array, so with both fields blank the player is asked for the
        // name. Spaces alone count as blank.
        if (Array.Find([inputName, inputPassword], input => string.IsNullOrWhiteSpace(input.Text)) is { } empty)
        {
            warning.Text = empty == inputName ? "Enter a name" : "Enter a password";
            empty.Focus();
            return;
        }

        warning.Text = "";
        SetWaiting(true);
        var (name, password) = (inputName.Text, inputPassword.Text);
        try
        {
            // Name and device token are stored together, and only after the backend has accepted
            // them; a refused attempt leaves the earlier pair in place.
            var account = await BackendClient.Current.SignIn(name, password, Data.DeviceTokenFor(name));
            (Data.AccountName, Data.AccountDeviceToken) = (name, account.DeviceToken);
            Finish(new SignInOutcome(account));
        }
        catch (BackendException error)
        {
            // An older account may have a shorter password, so only the backend can say that it is too short.
            Finish(new SignInOutcome(Error: error, PasswordTooShort: password.Length < Accounts.MinimumPasswordLength));
        }
    }

    /// <summary>
    /// The close button is locked too, so the player cannot cancel while an answer is pending and
    /// have a second outcome reported after it.
    /// </summary>
    private void SetWaiting(bool waiting)
    {
        spinner.SetActive(waiting);
        btnSignIn.Interactable = btnClose.Interactable = inputName.Interactable = inputPassword.Interactable = !waiting;
    }

    private void Finish(SignInOutcome outcome)
    {
        // Cleared before the callback runs, so the password is gone from the field however the
        // attempt ended; the name stays for the next opening.
        inputPassword.Text = "";
        onOutcome?.Invoke(outcome);
    }
}
