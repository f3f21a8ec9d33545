namespace Corvel.Game;

/// <summary>The notice that a newer version has been announced.</summary>
public sealed class PopupUpdate : ChoicePopup
{
    public required Label txtUpdateDescription;
    public required Toggle toggleDontShow;

    public static Template Template { get; } = new(nameof(PopupUpdate), root =>
    {
        var panel = root.AddDialog("UPDATE", 900, 1260, Tone.Teal);
        panel.AddRays(0, 350, 420);
        panel.AddIcon("Gift", Place.At(0, 350, 230, 230), Theme.Icon("gift")).SceneObject.Moving(new IdleMotion { Sway = 5 });
        panel.AddBody("Heading", Place.At(0, 170, 740, 80), "A new version is here!", 54);
        root.Add(new PopupUpdate
        {
            txtUpdateDescription = panel.AddWell("News", Place.At(0, -50, 740, 320)).AddBody("Description", Place.Fill(34), size: 40),
            toggleDontShow = panel.AddCheckbox("DontShow", Place.Bottom(0, 335, 480, 90), "Don't show again"),
            btnOk = panel.AddButton("Ok", Place.Bottom(0, 180, 460, 146), "UPDATE", Tone.Green),
            btnBack = panel.AddCloseButton(),
        });
    });

    /// <summary>Whether another version than this one is announced, within reach, and the player still wants to hear of it.</summary>
    public static bool IsDue => !Data.DontShowUpdateAgain
        && DataParam.currentVersion.Length > 0 && DataParam.currentVersion != Utils.VersionText && Utils.CheckInternetConnection();

    /// <param name="updateDescription">As the remote configuration carries it, with its line breaks escaped.</param>
    public void Initialized(string updateDescription, Action? actionBack, Action? actionOk)
    {
        Initialized(actionBack, actionOk);
        txtUpdateDescription.Text = updateDescription.Length > 0 ? updateDescription.Replace(@"\n", "\n") : "Get it from the store.";
    }

    protected override void OnBackButtonPressed()
    {
        base.OnBackButtonPressed();
        if (toggleDontShow.IsOn) Data.DontShowUpdateAgain = true;
    }

    protected override void OnOkButtonPressed()
    {
        base.OnOkButtonPressed();
        Utils.GotoStore();
        if (toggleDontShow.IsOn) Data.DontShowUpdateAgain = true;
    }
}
