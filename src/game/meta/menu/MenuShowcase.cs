/*
 * Shows the chosen hero and princess and the coin total, and keeps them current by polling. Each
 * late frame compares the chosen indexes and the coins with the values last drawn and redraws only
 * on a difference, so code that changes them need not tell the menu.
 */
namespace Corvel.Game;

/// <summary>What the player owns, on show in the menu: the chosen hero and princess, and the coins. It follows every change.</summary>
public sealed class MenuShowcase(Figure hero, Figure princess, Label coins) : Component
{
    private const float FigureScale = 1.95f;
    private const float Ground = -390;

    /// <summary>
    /// Null until the first Refresh, and null equals no set of values, so the first call draws.
    /// </summary>
    private (int Hero, int Princess, int Coins)? shown;

    public static MenuShowcase Assemble(SceneObject screen, Label coins) =>
        new(AddFigure(screen, "Hero", -150, facing: 1), AddFigure(screen, "Princess", 150, facing: -1), coins);

    protected override void OnEnable() => Refresh();

    protected override void OnLateFrame() => Refresh();

    private void Refresh()
    {
        var owned = (DataParam.currentHero, DataParam.currentPrincess, Utils.currentCoin);
        if (shown == owned) return;
        shown = owned;
        var catalogue = HeroData.Catalogue;
        // An index outside the catalogue gives a null skin here instead of an exception.
        hero.SetSkin(catalogue.infos.ElementAtOrDefault(owned.currentHero)?.nameSkin);
        princess.SetSkin(catalogue.princessInfos.ElementAtOrDefault(owned.currentPrincess)?.nameSkin);
        coins.Text = $"{owned.currentCoin}";
    }

    private static Figure AddFigure(SceneObject screen, string name, float x, int facing)
    {
        screen.AddImage("Shadow", Place.At(x, Ground, 300, 80), Theme.Art("glow")).Tinted(Theme.Ink.WithAlpha(0.55f));
        var figure = screen.AddRig(name, Rig.Load(name.ToLowerInvariant()), x, Ground, FigureScale).Figure;
        // 1 keeps the rig as drawn and -1 mirrors it, so the two figures face opposite ways.
        figure.ScaleX = facing;
        return figure;
    }
}
