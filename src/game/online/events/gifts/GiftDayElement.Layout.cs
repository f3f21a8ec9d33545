/*
 * Builds the fixed parts of a calendar cell once, and leaves the choice among them to Refresh and
 * ShowPrize. The constructor lays out displays for coins, for socks and for both, and adds the
 * claimed mark and the claim button after them. It does not know the gift, so amounts and coin
 * icons stay unset until Refresh runs.
 */
using Halvorn.UniUI;

namespace Corvel.Game;

// A cell has a display for each kind of gift, and shows one of them. Only a wide cell has room for a hero.
public sealed partial class GiftDayElement
{
    private const float AmountWidth = 200;

    private readonly SceneObject coinObject, socksObject, coinAndSock, claimedObject, rays, ring;
    private readonly Label txtDay;
    private readonly Label[] txtCoinValue, txtSocksValue;
    private readonly Image[] coinIcons;
    private readonly UniButtonTMP btnClaim;
    private readonly SceneObject? skinObject;
    private readonly Figure? skinFigure;
    private readonly Label? skinName;

    public GiftDayElement(SceneObject cell, bool isWide)
    {
        ring = cell.AddPiece("Ring", Place.Fill(-8), Piece.Frame, Tone.Gold).SceneObject;
        EventLook.Christmas.AddTrim(cell);
        cell.AddGlow(0, 4, 220, Color.White.WithAlpha(0.3f));
        rays = cell.AddRays(0, 6, 250);
        txtDay = cell.AddText("Day", Place.Top(0, -62, 200, 48), size: 36);

        // Two amounts stand side by side in a wide cell, and shrink to go one above the other in a narrow one.
        var (spread, scale) = isWide ? (new Vector2(AmountWidth / 2 + 6, 0), 1) : (new Vector2(0, -26), 0.62f);
        (coinObject, socksObject, coinAndSock) = (AddDisplay("CoinGift"), AddDisplay("SockGift"), AddDisplay("DoubleGift"));
        // The first label belongs to the single display, the second to the double one; ShowPrize
        // fills both. In a wide cell the double lines centre on -106 and 106, which leaves 12
        // between two widths of 200. In a narrow one coins move up by 26 and socks down by 26.
        txtCoinValue = [AddAmount(coinObject, default, 1, null), AddAmount(coinAndSock, -spread, scale, null)];
        // Relies on AddAmount adding the icon before the text: the icon must stay the line's first
        // child.
        coinIcons = [.. txtCoinValue.Select(text => text.SceneObject.Parent!.Children[0].Require<Image>())];
        var sock = EventLook.Christmas.Currency;
        txtSocksValue = [AddAmount(socksObject, default, 1, sock), AddAmount(coinAndSock, spread, scale, sock)];
        // In a narrow cell the three skin fields stay null, which ShowPrize checks before it uses
        // them.
        if (isWide) (skinFigure, skinName) = AddHero(skinObject = AddDisplay("HeroGift"));

        claimedObject = cell.AddUi("Claimed", Place.At(0, -34, 200, 170)).PoppingIn();
        claimedObject.AddIcon("Tick", Place.At(0, 22, 116, 116), Theme.Icon("tick"));
        claimedObject.AddText("Caption", Place.At(0, -56, 200, 44), "CLAIMED", 32);
        btnClaim = cell.AddButton("Claim", Place.Bottom(0, 54, 200, 80), "CLAIM", Tone.Gold);
        btnClaim.Text.Size = 34;
        btnClaim.Bind(Claim);

        SceneObject AddDisplay(string name) => cell.AddUi(name, Place.Fill());
    }

    private static (Figure Figure, Label Name) AddHero(SceneObject display)
    {
        var figure = display.AddRig("Prize", Rig.Load("hero"), -168, -104, scale: 1.05f).Figure;
        // Groups both texts under one parent, so that ShowPrize can hide them together through the
        // name's parent.
        var caption = display.AddUi("Caption", Place.Fill());
        caption.AddText("Kind", Place.At(30, -8, 260, 44), "New hero!", 34);
        display.AddSparkles(Place.Right(-70, -10, 70, 170), count: 3);
        return (figure, caption.AddText("Name", Place.At(30, 44, 260, 60), size: 50, color: Theme.Highlight));
    }

    private static Label AddAmount(SceneObject display, Vector2 offset, float scale, Sprite? icon)
    {
        var line = display.AddUi("Line", Place.At(offset.X, offset.Y + 2, AmountWidth, 96));
        line.Transform.LocalScale = new Vector2(scale);
        line.AddIcon("Icon", Place.Left(48, 0, 96, 96), icon);
        return line.AddText("Amount", Place.Fill(98, 0, 0, 0), size: 48, color: Theme.Highlight);
    }
}
