/*
 * Takes a name, logs in, publishes the name, then closes and opens the wanted screen. Initialized
 * resets the form and stores the two actions. The OK button and submitting the field both run
 * OnNameOkButtonPressed, which refuses a bad name at once and otherwise locks the controls while
 * it awaits the login. A failed login unlocks them for another try. The country is not kept here:
 * the flag popup saves it and then calls RefreshCountry.
 */
using Corvel.Backend;
using Halvorn.UniUI;

namespace Corvel.Game;

/// <summary>Asks for the name and country that the rankings show, then goes on to the screen that the player wanted.</summary>
public sealed class PopupLogin : UniPopupBase
{
    private static readonly string TooLong = $"Name can't be longer than {DisplayNames.NameLetters} characters!";

    private readonly CountryCode countryCode = CountryCode.Table;
    private readonly InputField inputName;
    private readonly Label waringName, countryName;
    private readonly Image iconCountry;
    private readonly UniButton btnOk, btnBack, btnFlag;
    private Action? _actionBack, _openPopupAction;

    private PopupLogin(SceneObject root)
    {
        var panel = root.AddDialog("YOUR NAME", 900, 1100);
        panel.AddRays(0, 315, 360);
        panel.AddIcon("Trophy", Place.At(0, 315, 210, 210), Theme.Icon("trophy")).SceneObject.Moving(new IdleMotion { Sway = 4 });
        panel.AddBody("Question", Place.At(0, 160, 760, 70), "What shall the rankings call you?", 42);
        inputName = panel.AddInput("Name", Place.At(0, 45, 720, 120), "Enter your name");
        waringName = panel.AddWarning(Place.At(0, -55, 760, 76));

        btnFlag = panel.AddBlankButton("ChooseCountry", Place.At(0, -165, 720, 136), Piece.Button, Tone.Blue);
        iconCountry = btnFlag.Face().AddIcon("Flag", Place.Left(92, 9, 112, 77), null);
        countryName = btnFlag.Face().AddText("Country", Place.Fill(170, 6, 100, 22), size: 44).Aligned(Align.Left);
        btnFlag.Face().AddIcon("More", Place.Right(-62, 9, 56, 56), Theme.Glyph("down"));
        btnOk = panel.AddButton("NameOk", Place.Bottom(0, 180, 420, 144), "OK", Tone.Green);
        btnBack = panel.AddCloseButton();

        inputName.Fits = DisplayNames.IsShortEnough;
        // A separator inside a name would spoil reading it back: a_b with FR becomes a_b_FR, from
        // which DisplayName.Split takes a as the name and b as the country.
        inputName.Accepts = letter => letter.Value != DisplayName.Separator;
        inputName.ValueChanged += InputNameCallback;
        inputName.Submitted += _ => OnNameOkButtonPressed().Forget();
        btnOk.Bind(() => OnNameOkButtonPressed().Forget());
        btnFlag.Bind(ShowFlagPopup);
        btnBack.Bind(OnBackButtonPressed);
    }

    public static Template Template { get; } = new(nameof(PopupLogin), root => root.Add(new PopupLogin(root)));

    public Label CountryName => countryName;

    public Image IconCountry => iconCountry;

    /// <param name="actionBack">Closes the popup.</param>
    /// <param name="actionOpenPopup">Opens the screen that needed the name.</param>
    public void Initialized(Action actionBack, Action? actionOpenPopup)
    {
        (_actionBack, _openPopupAction) = (actionBack, actionOpenPopup);
        inputName.Text = "";
        waringName.SceneObject.SetActive(false);
        RefreshCountry();
        // A successful login leaves the controls locked, so the next opening has to unlock them.
        SetWaiting(false);
    }

    public override void Show()
    {
        base.Show();
        inputName.Focus();
    }

    /// <summary>Shows the saved country.</summary>
    public void RefreshCountry()
    {
        var countries = BridgeData.Instance!;
        var code = countries.GetCountryCode();
        (iconCountry.Sprite, countryName.Text) = (countryCode.GetIcon(code), countries.GetCountryName(code));
        // The field draws Han letters in the country's forms, so its language has to change along
        // with the flag.
        inputName.Label!.Language = NameLanguage.Of(code);
    }

    private static void ShowFlagPopup() => GamePopup.Instance!.ShowFlagPopup();

    /// <summary>
    /// Does not wait for the backend's answer. The popup is closed right after this call, so an
    /// error appears as a notification and not as a warning in the form, and GamePopup itself may
    /// be gone by then, hence the null check. A bad request is read as a fault in the name; other
    /// errors ask the player to try again.
    /// </summary>
    private static void Publish(string name)
    {
        var backend = PlayfabHelper.Instance!;
        backend.PublishUserName(name, backend.SubmitLevel, error => GamePopup.Instance?.ShowNotificationPopup(null,
            error.Refusal == Refusal.BadRequest
                ? "The server refused that name!\nPlease choose another one!"
                : "Your name could not be saved!\nPlease try again!"));
    }

    private void OnBackButtonPressed() => _actionBack?.Invoke();

    private void InputNameCallback(string text)
    {
        // The warning appears once the count reaches the limit, not only beyond it, and shorter
        // text hides whichever warning is up. A warning already showing is left as it is, so
        // further typing does not punch it again.
        if (DisplayNames.LettersIn(text) < DisplayNames.NameLetters) waringName.SceneObject.SetActive(false);
        else if (!waringName.SceneObject.ActiveSelf) Warn(TooLong);
    }

    private async Task OnNameOkButtonPressed()
    {
        waringName.SceneObject.SetActive(false);
        // Trimmed before the check, so a name of spaces alone counts as empty.
        var name = inputName.Text.Trim();
        if (WhyRefused(name) is { } refusal)
        {
            Warn(refusal);
            inputName.Focus();
            return;
        }

        SetWaiting(true);
        var loggedIn = await PlayfabHelper.Instance!.EnsureLogin();
        // The popup may have gone during the wait, and then neither its controls nor its actions
        // may be used.
        if (!IsAlive) return;
        if (loggedIn)
        {
            Publish(name);
            // This popup closes before the wanted screen opens. There may be no such screen, and
            // then closing is the last step.
            _actionBack?.Invoke();
            _openPopupAction?.Invoke();
        }
        else
        {
            // Only the stored name is emptied; the text in the field stays, so the player can
            // press OK again without retyping it.
            Data.UserName = "";
            SetWaiting(false);
            Warn("Check your network connection and try again!");
        }
    }

    /// <summary>
    /// Gives the warning to show, or null when the name may go on to the login. The empty name is
    /// settled here, before DisplayNames.Check is asked.
    /// </summary>
    private static string? WhyRefused(string name) => name == "" ? "Name can't be empty!" : DisplayNames.Check(name) switch
    {
        NameFault.HiddenCharacter => "Name can't have hidden characters!",
        NameFault.Invisible => "Name can't be invisible!",
        NameFault.Undrawable => "Name can't have blank or unknown characters!",
        NameFault.TooLong => TooLong,
        _ => null,
    };

    // The popup closes itself when the login answers, so nothing may close it or open above it before then.
    private void SetWaiting(bool waiting) =>
        btnOk.Interactable = btnBack.Interactable = btnFlag.Interactable = inputName.Interactable = !waiting;

    private void Warn(string text)
    {
        waringName.Text = text;
        waringName.SceneObject.SetActive(true);
        PunchWarringName();
    }

    private void PunchWarringName()
    {
        // A punch cut short can leave the label at an in-between size, so the scale goes back to
        // one before the next punch starts from it.
        waringName.Transform.CancelTweens();
        waringName.Transform.LocalScale = Vector2.One;
        waringName.Transform.PunchScale(new Vector2(0.1f), 0.5f, 5, 0.5f);
    }
}
