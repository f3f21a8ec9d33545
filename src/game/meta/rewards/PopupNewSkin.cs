/*
 * Offers one locked hero skin in the dialog that Offer assembles. AddTo builds it hidden, then
 * Initialized dresses the rig, fills in name and price and binds the buttons through Present,
 * without making the dialog visible itself. A claim or a refusal comes back through OnClaimed or
 * OnDeclined.
 */
namespace Corvel.Game;

/// <summary>The offer of a locked hero skin.</summary>
public sealed class PopupNewSkin : Offer
{
    private const string continueAnimation = "Win";

    private Label txtCost = null!, txtName = null!;

    /// <summary>
    /// Reached as the label's parent, so that hiding it takes the "WORTH" caption along with the
    /// price.
    /// </summary>
    private SceneObject CostHolder => txtCost.SceneObject.Parent!;

    public static PopupNewSkin AddTo(SceneObject canvas)
    {
        var offer = new PopupNewSkin();
        var panel = offer.Assemble(canvas, "NEW HERO!", Rig.Load("hero"), scale: 2.5f);
        offer.txtName = panel.AddText("Name", Place.At(0, -196, 720, 100), size: 72, color: Theme.Highlight);
        offer.txtCost = panel.AddCoinCounter("Cost", Place.At(262, 500, 210, 68)).Total;
        offer.CostHolder.Require<Image>().Alpha = 1;
        offer.CostHolder.AddText("Worth", Place.At(10, 60, 200, 50), "WORTH", 36, Theme.Highlight);
        return offer;
    }

    public void Initialized(int id, string skinName, string cost, Action<Action>? actionClaim, Action? actionNoThank)
    {
        skeleton.ChangeSkin(skinName);
        (txtName.Text, txtCost.Text) = (HeroData.HeroInfoWithIndex(id).itemName, cost);

        // Only videos unlock these two, so they have no price.
        CostHolder.SetActive(id is not (1 or 7));
        Present(actionClaim, actionNoThank);
    }

    public override void ChangeAnimationOnClaim() => skeleton.Play(continueAnimation, loop: true);

    protected override void OnClaimed()
    {
        base.OnClaimed();
        // The base class switches only the parts both offers share, so the price must be hidden
        // here.
        CostHolder.SetActive(false);
    }

    /// <summary>
    /// Empties only the bar on screen; the saved progress is set to 0 by MakeOffer, whichever way
    /// the player answers.
    /// </summary>
    protected override void OnDeclined() => GameManager.instance.progressHandle.ResetProgress();
}
