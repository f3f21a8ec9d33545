/*
 * Builds an achievement's row and keeps it in step with the saved record at the same index.
 * DisplayContent copies record and catalogue entry into the views each time the row is enabled and
 * after a claim. BtnClaim pays the reward, moves the record to its next level and redraws.
 */
namespace Corvel.Game;

/// <summary>One achievement's row: its current level, the progress towards it, and the button that claims its coins.</summary>
public sealed class BouderAchievment : Component
{
    public required int index;
    public required Label nameQuestText, desQuestText, rewardText, processText;
    public required Image fillImg;

    /// <summary>Covers the claim button while the level is not complete.</summary>
    public required SceneObject lockClaim;

    /// <summary>The level on show, which never goes past the achievement's last.</summary>
    public int currentLevel;

    /// <summary>
    /// Looked up on each use, so the row reads the current record and its writes go straight into
    /// the saved list.
    /// </summary>
    private SaveDataAchievement Save => DataController.instance.saveDataAchievement[index];

    private DataAchievement.Info Info => DataController.instance.dataAchievement.infos[index];

    public static void AddTo(SceneObject list, int index, DataAchievement.Info info)
    {
        var card = list.AddCard($"Row{index}", Place.Sized(1010, 254));
        card.AddWell("Badge", Place.Left(124, 6, 196, 196)).AddIcon("Icon", Place.Fill(22), Theme.Icon(info.icon));
        card.AddIcon("Coin", Place.Right(-216, 64, 64, 64), Theme.Icon("coin"));
        var (bar, button) = (Place.Left(478, -62, 464, 56), Place.Right(-148, -38, 244, 120));
        var claim = card.AddButton($"Claim{index}", button, "CLAIM", Tone.Green);
        // Shares the claim button's place and blocks the pointer, so the button can't be pressed
        // while the cover is active.
        var cover = card.AddPiece("Locked", button, Piece.Button, Tone.Grey);
        cover.BlocksPointer = true;
        cover.SceneObject.AddIcon("Lock", Place.At(0, 9, 70, 70), Theme.Icon("lock"));
        var row = card.Add(new BouderAchievment
        {
            index = index,
            nameQuestText = card.AddHeading("Name", Place.Left(478, 72, 464, 64), size: 48).Aligned(Align.Left),
            desQuestText = card.AddBody("Description", Place.Left(478, 10, 464, 50), size: 36).Aligned(Align.Left),
            rewardText = card.AddBody("Reward", Place.Right(-102, 64, 150, 64)).Aligned(Align.Left),
            fillImg = card.AddBar("Bar", bar, Tone.Green),
            processText = card.AddText("Progress", bar, size: 36),
            lockClaim = cover.SceneObject,
        });
        claim.Bind(row.BtnClaim);
    }

    public void DisplayContent()
    {
        // The saved level goes one past the end once the last is claimed: with 3 levels, a saved 3
        // shows index 2, titled with the number 3.
        currentLevel = Math.Min(Save.currentLevel, Info.contents.Count - 1);
        var (reward, required) = Info.contents[currentLevel];
        nameQuestText.Text = $"{Info.name} {currentLevel + 1}";
        desQuestText.Text = Info.des.Replace("xx", $"{required}");
        rewardText.Text = $"{reward}";
        processText.Text = $"{Save.currentNumber}/{required}";
        // The cast keeps the fraction: 3 of 4 fills 0.75 of the bar.
        fillImg.Fill = (float)Save.currentNumber / required;
        lockClaim.SetActive(!Save.pass);
    }

    public void BtnClaim()
    {
        if (!Save.pass) return;
        Utils.currentCoin += Info.contents[currentLevel].numberReward;
        // Logged after the coins are added and before the record advances, so the event carries
        // the new balance with the level just claimed.
        CorvelAnalytic.LogEventAchievement(Info.name, currentLevel, Utils.currentCoin, Utils.CurrentLevel);
        (Save.currentLevel, Save.currentNumber, Save.pass) = (Save.currentLevel + 1, 0, false);
        (GamePopup.Instance?.popupAchievementHandler as PopupAchievement)?.UpdateCurrencyDisplay();
        DisplayContent();
        MenuController.SoundClickButton();
        SoundManager.Play(sounds => sounds.Reward);
    }

    protected override void OnEnable() => DisplayContent();
}
