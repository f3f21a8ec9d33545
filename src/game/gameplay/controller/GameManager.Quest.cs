/*
 * Puts the level's quest into the header and later pays its extra reward. OnInitQuestText picks
 * the icon and text, and for a rescue also draws the egg shard that is at stake. PayQuestReward is
 * called from PayWin, which lets it run once, and pays that shard or one unit of the running
 * season's currency.
 */
using static Corvel.Game.MapLevelManager;

namespace Corvel.Game;

// The quest line of the header, and what a quest pays besides coins.
public sealed partial class GameManager
{
    private readonly MissionType mSavePrincess = new(QUEST_TYPE.SAVE_HOSTAGE, Sprite.Load("ui/icons#crown"), "Save the princess");
    private readonly MissionType mCollect = new(QUEST_TYPE.COLLECT, Sprite.Load("level/quests#gem"), "Collect the gems");
    private readonly MissionType mOpenChest = new(QUEST_TYPE.OPEN_CHEST, Sprite.Load("ui/icons#coin-chest"), "Open the chest");
    private readonly MissionType mKill = new(QUEST_TYPE.KILL, Sprite.Load("level/quests#swords"), "Defeat every foe");
    /// <summary>
    /// Shares its quest type with mOpenChest; during Halloween it replaces that one's icon and
    /// text.
    /// </summary>
    private readonly MissionType collectPumpkin = new(QUEST_TYPE.OPEN_CHEST, Sprite.Load("ui/icons#pumpkin"), "Open the treat chest");

    public void OnInitQuestText(QUEST_TYPE questType)
    {
        // Drawn at the start and kept in Utils, so the win pays this very shard.
        if (questType == QUEST_TYPE.SAVE_HOSTAGE) Utils.idEasterEgg = PetCollection.PickRandomEggShard();
        var mission = questType switch
        {
            QUEST_TYPE.COLLECT => mCollect,
            QUEST_TYPE.KILL => mKill,
            QUEST_TYPE.SAVE_HOSTAGE => mSavePrincess,
            QUEST_TYPE.OPEN_CHEST => Data.IsHalloweenStarted ? collectPumpkin : mOpenChest,
            _ => null,
        };
        // An unlisted quest type leaves the header as it was.
        if (mission is not null) OnChange(mission.spr_, mission.strQuest);
    }

    private void PayQuestReward()
    {
        if (Utils.isHardMode) return;
        // A null mapLevel matches neither quest, so nothing is paid.
        if (mapLevel?.questType == QUEST_TYPE.COLLECT)
        {
            if (SeasonalEvent.Running is { } season) PayCurrency(season);
        }
        else if (mapLevel?.questType == QUEST_TYPE.SAVE_HOSTAGE && Utils.idEasterEgg != -1)
        {
            DataController.instance.petDataController.AddEggShard(Utils.idEasterEgg, 1);
            ShowBonus("egg");
        }
    }

    private void PayCurrency(SeasonalEvent season)
    {
        // Earning comes before the submission below, so the score is read after this win has been
        // added.
        season.Earn(1);
        ShowBonus(season.Icon);
        // The score needs a user name and a logged-in backend; without them the currency is still
        // earned and shown.
        if (Data.UserName.Length > 0 && PlayfabHelper.Instance is { StatusLogin: true } backend)
        {
            backend.SubmitScore(season.Collected(), backend.nameTableEvent1);
        }
    }

    private void ShowBonus(string icon)
    {
        bonusIcon.Sprite = Theme.Icon(icon);
        // The icon's parent is switched on, so the icon must sit inside another object.
        bonusIcon.SceneObject.Parent!.SetActive(true);
    }
}
