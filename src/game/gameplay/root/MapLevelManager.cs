namespace Corvel.Game;

/// <summary>Sits on top of a level: it knows the quest, the key pins and the living enemies, and reports the outcome.</summary>
public sealed class MapLevelManager : Component
{
    /// <summary>What a level asks of the player.</summary>
    public enum QUEST_TYPE
    {
        NONE,
        COLLECT,
        KILL,
        SAVE_HOSTAGE,
        OPEN_CHEST,
        ALL,
    }

    /// <summary>What a <see cref="SpawnObject"/> holds.</summary>
    public enum SPAWNTYPE
    {
        WATER,
        LAVA,
        STONE,
        GEMS,
        GAS,
        IceWater,
    }

    /// <summary>The key pins still in place. The hero walks once there are none.</summary>
    public readonly List<StickBarrier> lstAllStick = [];
    public readonly List<EnemyBase> lstAllEnemies = [];
    public readonly List<BaseCannon> allCannonEnemies = [];
    public bool loadListStick;
    public Transform? trHostage;
    public Transform? trGems;
    public Transform? trTarget;
    public SpawnObject? lavaObj, waterObj;
    public QUEST_TYPE questType;

    /// <summary>The level being played. Its own objects can rely on it; between levels it is null.</summary>
    public static MapLevelManager Instance { get => field.IfAlive()!; private set; } = null!;

    public GemHandles? GemSpawnObject { get; set; }

    /// <summary>True when the quest is to kill and nothing is left to kill.</summary>
    private bool IsCleared => questType == QUEST_TYPE.KILL && lstAllEnemies.Count == 0 && allCannonEnemies.Count == 0;

    /// <summary>Lists the key pins, once, when the level is assembled.</summary>
    public void ListKeyPins()
    {
        if (!loadListStick)
        {
            lstAllStick.AddRange(SceneObject.GetAllInChildren<StickBarrier>().Where(pin => pin.key).Except(lstAllStick).ToArray());
        }
        loadListStick = true;
    }

    /// <summary>An enemy or a turret has died: if it was the last, the hero celebrates.</summary>
    public void WinIfCleared()
    {
        if (IsCleared) PlayerManager.instance?.OnWin(false);
    }

    public void OnWin() => GameManager.instance.ShowWinPanel();

    public void OnLose() => GameManager.instance.ShowLosePanel();

    protected override void OnWake()
    {
        Instance = this;
        GemSpawnObject ??= SceneObject.GetInChildren<GemHandles>();
    }

    protected override void OnStart()
    {
        trTarget = questType switch
        {
            QUEST_TYPE.SAVE_HOSTAGE => trHostage,
            QUEST_TYPE.COLLECT => trGems,
            _ => trTarget,
        };
        if (GameManager.instance is not { } game) return;
        if (game.isTest)
        {
            game.gameState = GameManager.GAMESTATE.PLAYING;
            game.mapLevel = this;
            game.playerMove |= lstAllStick.Count > 0;
        }

        game.OnInitQuestText(questType);
    }
}
