using static Corvel.Game.MapLevelManager;

namespace Corvel.Game;

/// <summary>How the header shows one kind of quest.</summary>
public sealed record MissionType(QUEST_TYPE questType, Sprite spr_, string strQuest);
