/*
 * Builds the popup's objects and fills the fields that the rest of the class works with. The
 * template adds the component to the root and then calls Assemble, which makes the stage first,
 * then the tabs, the lists and a cell for each catalogue entry. Buttons get their actions later,
 * in Initialized.
 */
using Halvorn.UniUI;

namespace Corvel.Game;

// The layout: the stage, and under it a tab and a list each for heroes and princesses.
public sealed partial class PopupSkin
{
    private UniButton btnBack = null!, btnToShop = null!;
    private Label txtCurrency = null!;
    private Toggle heroTab = null!;
    private SkinShopItem[] skinShopItems = [];
    private SkinShopPrincessItem[] skinShopPrincessItems = [];

    /// <summary>The "video not ready" markers of the second and the eighth hero, whom a video unlocks.</summary>
    private SceneObject fetchHero2 = null!, fetchHero8 = null!;

    public static Template Template { get; } = new(nameof(PopupSkin), root => root.Add(new PopupSkin()).Assemble(root));

    private static ScrollView AddCellList(SceneObject well, string name)
    {
        var list = well.AddList(name, Place.Fill(8));
        // Three cells of 320, two gaps of 14 and a padding of 20 on either side need 3 * 320 + 28
        // + 40 = 1028 across.
        list.Content.SceneObject.AddGrid(3, SkinCell.Size, spacing: 14).Padding = new Insets(20);
        return list;
    }

    private void Assemble(SceneObject root)
    {
        var page = root.AddPage("SKINS");
        AssembleStage(page.AddImage("Stage", Place.Top(0, -520, Screen.Width, 660), Sprite.Load("skins/stage")).SceneObject);
        btnBack = page.AddBackButton();
        var coins = page.AddCoinCounter("Coins", Place.TopRight(-230, -90, 340, 84));
        (txtCurrency, btnToShop) = (coins.Total, coins.AddPlusButton("Shop"));

        var tabs = new ToggleGroup();
        heroTab = page.AddTab("Heroes", Place.Top(-240, -918, 460, 104), "HEROES", tabs);
        page.AddTab("Princesses", Place.Top(240, -918, 460, 104), "PRINCESSES", tabs);
        var well = page.AddWell("Wardrobe", Place.Fill(18, 958, 18, 18), Tone.Night);
        var (heroes, princesses) = (AddCellList(well, "HeroList"), AddCellList(well, "PrincessList"));
        // An id must equal its entry's place in the catalogue: the cell looks itself up with
        // infos[id], and ShowSelection finds it at skinShopItems[id]. The video markers below also
        // need at least eight heroes.
        skinShopItems = [.. HeroData.Catalogue.infos.Select(hero => new SkinShopItem(this, heroes.Content.SceneObject, hero.id))];
        skinShopPrincessItems =
            [.. HeroData.Catalogue.princessInfos.Select(skin => new SkinShopPrincessItem(this, princesses.Content.SceneObject, skin.id))];
        (fetchHero2, fetchHero8) = (skinShopItems[1].BtnPurchase.AddVideoMarker(), skinShopItems[7].BtnPurchase.AddVideoMarker());

        princesses.SceneObject.Hidden();
        // Listening to one tab is enough because the two share a group. The handler runs on a
        // change only, so the princess list and stage are hidden by hand at the start.
        heroTab.ValueChanged += showsHeroes =>
        {
            heroes.SceneObject.SetActive(showsHeroes);
            heroStage.SetActive(showsHeroes);
            princesses.SceneObject.SetActive(!showsHeroes);
            princessStage.SetActive(!showsHeroes);
        };
    }
}
