/*
 * Keeps the level's map manager and logs a reported quest type.
 */
namespace Corvel.Game;

public sealed partial class GameManager
{
    public MapLevelManager? mapLevel;

    public void OnInitQuestText(MapLevelManager.QUEST_TYPE questType) => Log.Info($"{questType}");
}
