/*
 * Builds a milestone's card and updates its caption, rays and tick. The cost plate and the claim
 * button take the same place at the foot, and the card does not choose between them: it exposes
 * both, the plate as the parent of Cost, and MilestoneScreen keeps them in its arrays. Pressing
 * the button runs the claim action that the screen passed in.
 */
using Halvorn.UniUI;

namespace Corvel.Game;

/// <summary>A milestone's skin on its stage, over what it costs or the button that claims it.</summary>
public sealed class MilestoneCard
{
    public const float FigureScale = 1.04f;

    private readonly PrizeSkin skin;
    private readonly Figure figure;
    private readonly SceneObject card, rays, tick;

    public MilestoneCard(SceneObject card, int index, Milestone milestone, EventLook look, Action claim)
    {
        (this.card, skin) = (card, milestone.Skin);
        card.AddGlow(0, 50, 290, Color.White.WithAlpha(0.45f));
        rays = card.AddRays(0, 56, 290);
        figure = skin.AddFigure(card, 0, -44, FigureScale);
        card.AddText("Name", Place.At(0, -66, 280, 50), skin.Info.itemName, 34);
        tick = card.AddIcon("Tick", Place.TopRight(-52, -78, 72, 72), Theme.Icon("tick")).SceneObject.PoppingIn();

        var foot = Place.Bottom(0, 72, 280, 100);
        var costLabel = card.AddWell("Cost", Place.Bottom(0, 74, 280, 84));
        costLabel.AddIcon("Lock", Place.Left(46, 0, 54, 54), Theme.Icon("lock"));
        // Starts without text; the owner fills it through Cost.
        Cost = costLabel.AddBody("Value", Place.At(0, 0, 120, 70), size: 48);
        costLabel.AddIcon("Currency", Place.Right(-48, 0, 66, 66), look.Currency);
        ClaimButton = card.AddButton($"Claim{index}", foot, "CLAIM", Tone.Green);
        ClaimButton.Bind(claim);
    }

    /// <summary>Its parent is the plate that shows until the milestone is reached.</summary>
    public Label Cost { get; }

    public UniButtonTMP ClaimButton { get; }

    public void Show(bool isReached, bool isTaken)
    {
        // IsWorn is read at the time of the call, so after another skin is put on, the caption
        // changes at the next Show.
        ClaimButton.Text.Text = !isTaken ? "CLAIM" : skin.IsWorn ? "WEARING" : "CLAIMED";
        rays.SetActive(isReached && !isTaken);
        tick.SetActive(isReached && isTaken);
    }

    public void Celebrate()
    {
        figure.Cheer();
        Confetti.BurstFrom(card);
    }
}
