/*
 * Builds the object tree of the pet screen and fills one PopupEaster component with its controls.
 * Assemble makes the page with its slots first, then the hidden level choice, and only then the
 * component, whose required members are picked out of those slots and cards. The buttons of the
 * slots and of the choice are bound here at the end, while Initialized binds the close and shop
 * buttons.
 */
namespace Corvel.Game;

// The layout: the meadow, a slot for each pet, and the level choice.
public sealed partial class PopupEaster
{
    private const float ListTop = 620;
    private const float MeadowHeight = 420;

    public static Template Template { get; } = new(nameof(PopupEaster), Assemble);

    /// <summary>
    /// Looks the pet up by its position in infos, so an id must equal that position. The invariant
    /// upper case keeps the result independent of the device's language.
    /// </summary>
    private static string NameOf(int id) => PetCollection.Instance.infos[id].name.ToUpperInvariant();

    private static void Assemble(SceneObject root)
    {
        var page = root.AddPage("PETS", Tone.Teal);
        // The offset is 420 / 2 - 620 = -410, so the meadow's lower edge meets the top of the
        // list, 620 below the top of the page.
        PetMeadow.AddTo(page, Place.Top(0, MeadowHeight / 2 - ListTop, Screen.Width, MeadowHeight));
        var coins = page.AddCoinCounter("Coins", Place.TopRight(-240, -90, 340, 84));
        var list = page.AddList("Slots", Place.Fill(0, ListTop, 0, 0)).Content.SceneObject;
        list.AddGrid(2, PetSlot.Size, spacing: 24).Padding = new Insets(26);
        // The slots keep the order of infos. The arrays below and the button bindings take a
        // slot's position as its pet id, so reordering either would pair buttons with the wrong
        // pets.
        var slots = PetCollection.Instance.infos.Select(pet => PetSlot.AddTo(list, pet.id, NameOf(pet.id))).ToArray();

        var choice = root.AddUi("LevelChoice", Place.Fill()).Hidden();
        // The title starts empty because OnSwitchButtonPressed writes the pet's name into it on
        // each opening.
        var paper = choice.AddDialog("", 1000, 1180, Tone.Teal);
        paper.AddBody("Hint", Place.Top(0, -176, 820, 70), "Who comes along?");
        // The card for level n lands at index n - 1, which OnSwitchButtonPressed relies on when it
        // turns index i into level i + 1.
        var cards = Enumerable.Range(1, PetCollection.MaxLevel).Select(level => PetLookCard.AddLevel(paper, level)).ToArray();
        var none = PetLookCard.AddNoPet(paper);

        var screen = root.Add(new PopupEaster
        {
            btnClose = page.AddBackButton(),
            btnToShop = coins.AddPlusButton("Shop"),
            txtCurrentCoin = coins.Total,
            effect = page.AddWorldSpace("Celebration").Hidden().Add(new ParticleEffect("pet_grown")),
            pets = [.. slots.Select(slot => slot.Pet)],
            eggs = [.. slots.Select(slot => slot.Egg)],
            btnUnlocks = [.. slots.Select(slot => slot.Hatch)],
            btnUpgrades = [.. slots.Select(slot => slot.Upgrade)],
            btnSelects = [.. slots.Select(slot => slot.Select)],
            txtValueUnlocks = [.. slots.Select(slot => slot.Shards)],
            txtCostUnlocks = [.. slots.Select(slot => slot.Upgrade.Text!)],
            txtMaxs = [.. slots.Select(slot => slot.Max)],
            progresses = [.. slots.Select(slot => slot.Segments)],
            shardBars = [.. slots.Select(slot => slot.ShardBar)],
            levelStars = [.. slots.Select(slot => slot.Stars)],
            groupUpgrades = [.. slots.Select(slot => slot.Upgrade.SceneObject.Parent!)],
            effectUses = [.. slots.Select(slot => slot.Chosen)],
            hearts = [.. slots.Select(slot => slot.Hearts)],
            petSelectPanel = choice,
            txtSelectTitle = paper.Title(),
            petSelects = [.. cards.Select(card => card.Figure)],
            btnSwitchPetsLevel = [.. cards.Select(card => card.Button)],
            levelLocks = [.. cards.Select(card => card.Lock)],
            effectSelectUses = [.. cards.Select(card => card.Chosen), none.Chosen],
            btnNoPet = none.Button,
        });
        screen.btnNoPet.Bind(screen.NoPetButtonPressed);
        paper.AddCloseButton("CloseChoice").Bind(screen.ClosePopupSwitchPet);
        // Each pass has its own id and slot, so each lambda keeps the id of its own slot.
        foreach (var (id, slot) in slots.Index())
        {
            slot.Hatch.Bind(() => screen.OnClaimButtonPressed(id));
            slot.Upgrade.Bind(() => screen.OnUpgradeButtonPressed(id));
            slot.Select.Bind(() => screen.OnSwitchButtonPressed(id));
        }
    }
}
