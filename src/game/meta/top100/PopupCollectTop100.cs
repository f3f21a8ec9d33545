/*
 * Shows the won princess and passes the claim on. The template builds the dialog with an empty
 * name and an unbound button; Initialized then dresses the figure, fills in the name and binds the
 * button. Pressing it plays a sound and runs the caller's action, which does the unlocking, as
 * nothing is recorded here.
 */
using Halvorn.UniUI;

namespace Corvel.Game;

/// <summary>Hands over the princess that a place in an event's top 100 has won.</summary>
public sealed class PopupCollectTop100 : UniPopupBase
{
    public required UniButton btnClaim;
    public required Figure princess;
    public required Label txtName;

    private Action? _actionClaim;

    public static Template Template { get; } = new(nameof(PopupCollectTop100), root =>
    {
        var panel = root.AddDialog("TOP 100!", 900, 1280, Tone.Gold);
        panel.AddBody("Message", Place.Top(0, -190, 740, 130), "You are among the event's best!\nA new princess is yours.", 42);
        var stage = panel.AddWell("Stage", Place.At(0, 20, 740, 680), Tone.Night);
        stage.AddRays(0, 10, 660);
        stage.AddPiece("Pedestal", Place.At(0, -205, 400, 144), Piece.Pedestal, Tone.Purple);
        // At -180 the figure's origin is 25 above the pedestal's centre at -205, which stands it
        // on the top.
        var prize = stage.AddRig("Prize", Rig.Load("princess"), 0, -180, scale: 2.2f);
        stage.AddSparkles(Place.Fill(60));
        root.Add(new PopupCollectTop100
        {
            princess = prize.Figure,
            txtName = stage.AddText("Name", Place.Bottom(0, 46, 600, 70), color: Theme.Highlight),
            btnClaim = panel.AddButton("Claim", Place.Bottom(0, 185, 460, 150), "CLAIM", Tone.Green),
        });
    });

    /// <summary>
    /// Has to be called before the popup is of use. With a null action the button still plays its
    /// sound, but claims nothing.
    /// </summary>
    public void Initialized(Action? actionClaim, HeroData.Info prize)
    {
        _actionClaim = actionClaim;
        princess.SetSkin(prize.nameSkin);
        princess.Play("Win", loop: true);
        txtName.Text = prize.itemName;
        btnClaim.Bind(OnClaimButtonPressed);
    }

    private void OnClaimButtonPressed()
    {
        SoundManager.Play(sounds => sounds.Reward);
        _actionClaim?.Invoke();
    }
}
