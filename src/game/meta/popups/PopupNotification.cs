/*
 * Shows one text over one button, whose press runs the opener's callback. GamePopup keeps the
 * built popup and calls Initialized before each showing, so the text and the callback are replaced
 * every time.
 */
using Halvorn.UniUI;

namespace Corvel.Game;

/// <summary>A message with an OK button.</summary>
public sealed class PopupNotification : UniPopupBase
{
    public required Label txtMessage;
    public required UniButton btnOk;

    private Action? _actionOk;

    public static Template Template { get; } = new(nameof(PopupNotification), root =>
    {
        var panel = root.AddDialog("NOTICE", 880, 820, Tone.Blue);
        panel.AddGlow(0, 190, 340);
        panel.AddIcon("Scroll", Place.At(0, 190, 180, 180), Theme.Icon("scroll")).SceneObject.Moving(new IdleMotion { Sway = 5 });
        root.Add(new PopupNotification
        {
            txtMessage = panel.AddBody("Message", Place.At(0, -25, 720, 220), size: 54),
            btnOk = panel.AddButton("Ok", Place.Bottom(0, 180, 380, 146), "OK", Tone.Green),
        });
    });

    public void Initialized(Action? actionOk, string message)
    {
        _actionOk = actionOk;
        txtMessage.Text = message;
        btnOk.Bind(OnOkButtonPressed);
    }

    /// <summary>
    /// Does not hide the popup itself; the callback from ShowNotificationPopup does that first and
    /// then runs the opener's action, if any.
    /// </summary>
    private void OnOkButtonPressed() => _actionOk?.Invoke();
}
