/*
 * Offers a button that opens the fan page in addition to running the opener's callback. When the
 * settings hold no address, the player gets a notice instead.
 */
using Corvel.Platform;

namespace Corvel.Game;

/// <summary>The invitation to the game's fan page.</summary>
public sealed class PopupOkNotification : ChoicePopup
{
    public static Template Template { get; } = new(nameof(PopupOkNotification), root =>
    {
        var panel = root.AddDialog("FAN PAGE", 880, 940, Tone.Blue);
        panel.AddRays(0, 170, 460);
        panel.AddIcon("Heart", Place.At(0, 165, 260, 260), Theme.Icon("fans")).SceneObject.Moving(new IdleMotion { Pulse = 0.04f });
        panel.AddBody("Message", Place.At(0, -90, 720, 180), "Meet other heroes and hear\nthe news on our fan page!");
        root.Add(new PopupOkNotification
        {
            btnBack = panel.AddCloseButton(),
            btnOk = panel.AddButton("Ok", Place.Bottom(0, 180, 420, 146), "VISIT", Tone.Green),
        });
    });

    /// <summary>
    /// The base call comes first because the opener's callback, as GamePopup wraps it, hides the
    /// top popup. Run after GotoFacebook, it would hide the notice that may just have opened.
    /// </summary>
    protected override void OnOkButtonPressed()
    {
        base.OnOkButtonPressed();
        GotoFacebook();
    }

    private static void GotoFacebook()
    {
        // The pattern rejects a null address as well as an empty one.
        if (Settings.Current.FanPage is { Length: > 0 } address) PlatformServices.Current.Links.Open(address);
        else GamePopup.Instance?.ShowNotificationPopup(null, "The fan page is not open yet.");
    }
}
