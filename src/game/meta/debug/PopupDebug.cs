/*
 * Lets a developer overwrite the level and the coins, and add to the socks and a pet's egg shards.
 * The template lays out five number rows and a button to apply them. Pressing it reads all the
 * inputs through NumberIn, writes the values to the shared game state, saves them and refreshes
 * the menu.
 */
namespace Corvel.Game;

/// <summary>The developers' popup: it sets the level and the coins, and adds socks and egg shards.</summary>
public sealed class PopupDebug : ChoicePopup
{
    public required InputField levelInput, coinInput, inputPetId, inputEggNumber, inputNumberPumpkin;

    public static Template Template { get; } = new(nameof(PopupDebug), root =>
    {
        var panel = root.AddDialog("DEBUG", 900, 1220, Tone.Grey);
        root.Add(new PopupDebug
        {
            levelInput = AddNumber(panel, 0, "LevelIndex", "map", "Set level index"),
            coinInput = AddNumber(panel, 1, "CoinTotal", "coin", "Set coins"),
            inputNumberPumpkin = AddNumber(panel, 2, "Socks", "sock", "Add socks"),
            inputEggNumber = AddNumber(panel, 3, "Shards", "egg", "Add shards"),
            inputPetId = AddNumber(panel, 4, "PetId", "paw", $"to pet (0 to {PetCollection.Length - 1})"),
            btnOk = panel.AddButton("Ok", Place.Bottom(0, 180, 420, 146), "APPLY", Tone.Green),
            btnBack = panel.AddCloseButton(),
        });
    });

    protected override void OnOkButtonPressed()
    {
        base.OnOkButtonPressed();
        // The level and the coins are replaced, not added to, so a blank input sets them to 0.
        // Negative numbers are raised to 0.
        Utils.CurrentLevel = Math.Max(0, NumberIn(levelInput));
        Utils.currentCoin = Math.Max(0, NumberIn(coinInput));
        Data.CurrentXmasSocks += NumberIn(inputNumberPumpkin);
        DataController.instance.petDataController.AddEggShard(NumberIn(inputPetId), NumberIn(inputEggNumber));
        DataController.instance.SaveData();
        // This comes last so that the level text and the badges are worked out from the new
        // values. Without a menu in the scene it is skipped.
        MenuController.instance?.RefreshProgress();
    }

    /// <summary>
    /// Text that does not parse as an int, blank text included, counts as 0.
    /// </summary>
    private static int NumberIn(InputField input) => int.TryParse(input.Text, out var number) ? number : 0;

    private static InputField AddNumber(SceneObject panel, int row, string name, string icon, string caption)
    {
        var line = panel.AddUi($"{name}Row", Place.Top(0, -210 - 150 * row, 740, 120));
        line.AddIcon("Icon", Place.Left(46, 4, 92, 92), Theme.Icon(icon));
        line.AddBody("Caption", Place.Left(280, 4, 340, 80), caption, 40).Aligned(Align.Left);
        var input = line.AddInput(name, Place.Right(-140, 0, 280, 120), "0");
        // Seven characters allow at most 9999999, which fits an int.
        input.MaxLength = 7;
        return input;
    }
}
