namespace Corvel.Game;

/// <summary>The offer of a box of coins, for a player who has every skin that can be won.</summary>
public sealed class PopupGift : Offer
{
    private const string continueAnimation = "Open";

    private Label amount = null!;

    public static PopupGift AddTo(SceneObject canvas)
    {
        var offer = new PopupGift();
        var panel = offer.Assemble(canvas, "A GIFT!", Rig.Load("gift"), scale: 2.4f);
        offer.amount = panel.AddCoinCounter("Amount", Place.At(10, -196, 380, 100)).Total;
        offer.amount.SceneObject.Parent!.Require<Image>().Alpha = 1;
        return offer;
    }

    public void Initialized(Action<Action>? actionClaim, Action? actionNoThank) => Present(actionClaim, actionNoThank);

    public void ShowAmount(int coins) => amount.Text = $"+{coins}";

    public override void ChangeAnimationOnClaim() => skeleton.Play(continueAnimation, loop: false);
}
