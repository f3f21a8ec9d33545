namespace Corvel.Game;

/// <summary>Loads and saves the player's collections, selections and coins. Between saves they live in memory only.</summary>
public sealed class DataController : Component
{
    public const int BuildingsPerMap = 7;
    public const int MaxStars = 5;

    /// <summary>The level index from which each castle map is open.</summary>
    public static readonly IReadOnlyList<int> CastleMapLevels = [0, 200, 500, 1000, 1500, 2000];

    public readonly HeroData heroData = HeroData.Catalogue;
    public readonly DataAchievement dataAchievement = DataAchievement.Catalogue;
    public readonly List<SaveHero> savehero = [], savePrincess = [];
    public readonly List<SaveCastle> saveCastle = [];

    /// <summary>Stored, but never read back: achievements start afresh at every launch.</summary>
    public readonly List<SaveDataAchievement> saveDataAchievement =
        [.. DataAchievement.Catalogue.infos.Select(_ => new SaveDataAchievement())];

    public PetDataController petDataController = null!;
    public int initCoin = Config.InitCoin;

    private int savedFingerprint;

    /// <summary>The one controller. It exists from the start scene to the end of the run.</summary>
    public static DataController instance { get; private set; } = null!;

    public void LoadData()
    {
        DataParam.currentHero = ReadIndex(DataParam.CURRENTHERO, heroData.infos.Count, 0);
        DataParam.currentPrincess = ReadIndex(DataParam.CURRENTPRINCESS, heroData.princessInfos.Count, 0);
        Utils.currentCoin = Data.GetCount(DataParam.TOTALCOIN, initCoin);
        DataParam.firsttime = Data.Store.GetInt(DataParam.FIRSTTIME);
        DataParam.currentPet = ReadIndex(DataParam.CURRENT_PET, PetCollection.Length, -1);
        DataParam.petLevel = Math.Clamp(Data.Store.GetInt(DataParam.CURRENT_PET_LEVEL, 1), 1, PetCollection.MaxLevel);
        LoadByServer();
    }

    /// <summary>Reads the collections again, after a cloud restore has written their keys.</summary>
    public void LoadByServer()
    {
        LoadHero();
        LoadPrincess();
        LoadCastle();
        petDataController.LoadDataEggShard();
    }

    public void LoadHero() => LoadSkins(DataParam.SAVEHERO, savehero, heroData.infos.Count);

    public void LoadPrincess() => LoadSkins(DataParam.SAVE_PRINCESS, savePrincess, heroData.princessInfos.Count);

    public void LoadCastle() => RecordStore.Load(DataParam.SAVECASTLE, saveCastle, CastleMapLevels.Count * BuildingsPerMap, _ => new());

    public void SaveData()
    {
        RecordStore.Save(DataParam.SAVEHERO, savehero);
        RecordStore.Save(DataParam.SAVE_PRINCESS, savePrincess);
        RecordStore.Save(DataParam.SAVEACHIEVEMENT, saveDataAchievement);
        Data.Store.SetInt(DataParam.CURRENTHERO, DataParam.currentHero);
        Data.Store.SetInt(DataParam.CURRENTPRINCESS, DataParam.currentPrincess);
        Data.Store.SetInt(DataParam.CURRENT_PET, DataParam.currentPet);
        Data.Store.SetInt(DataParam.CURRENT_PET_LEVEL, DataParam.petLevel);
        RecordStore.Save(DataParam.SAVECASTLE, saveCastle);
        Data.Store.SetInt(DataParam.TOTALCOIN, Utils.currentCoin);
        Data.Store.SetInt(DataParam.FIRSTTIME, DataParam.firsttime);
        petDataController.SaveDataEggShard();
        savedFingerprint = Fingerprint();
    }

    /// <summary>Called before each write of the save, so that a price, its goods and the mark of a claim always go together.</summary>
    public void SaveChanges()
    {
        if (Fingerprint() != savedFingerprint) SaveData();
    }

    public int TotalSkinUnlocked() => savehero.Concat(savePrincess).Count(skin => skin.unlock);

    /// <summary>For each castle map, whether it is open and has a building whose next star the player can afford.</summary>
    public List<bool> CheckCastleNotification() => [.. CastleMapLevels.Select((opensAt, map) =>
        Utils.CurrentLevel >= opensAt && saveCastle.Skip(map * BuildingsPerMap).Take(BuildingsPerMap).Any(building =>
            building.star < MaxStars && Utils.currentCoin >= Config.CostPurchaseByStars.GetClamped(MaxStars * map + building.star)))];

    internal static void Reset() => instance = null!;

    protected override void OnWake()
    {
        if (instance is { IsAlive: true })
        {
            SceneObject.DestroyNow();
            return;
        }

        instance = this;
        SceneObject.SurviveSceneLoads();
        LoadData();
        World.Current.FocusChanged += focused => SaveWhen(!focused);
        World.Current.PauseChanged += SaveWhen;
        World.Current.Quitting += SaveData;
    }

    private static int ReadIndex(string key, int count, int fallback) =>
        Data.Store.GetInt(key, fallback) is >= 0 and var index && index < count ? index : fallback;

    private static void LoadSkins(string key, List<SaveHero> skins, int count)
    {
        RecordStore.Load(key, skins, count, _ => new());
        skins[0].unlock = true;
    }

    /// <summary>Stands for all that a player can earn, buy or wear, and is cheap enough to take every tick.</summary>
    private int Fingerprint()
    {
        var all = new HashCode();
        all.Add((Utils.currentCoin, DataParam.currentHero, DataParam.currentPrincess, DataParam.currentPet, DataParam.petLevel));
        foreach (var skin in savehero) all.Add(skin.unlock);
        foreach (var skin in savePrincess) all.Add(skin.unlock);
        foreach (var building in saveCastle) all.Add(building.star);
        foreach (var pet in petDataController.saveEggShards) all.Add((pet.unlocked, pet.level, pet.segment, pet.number));
        return all.ToHashCode();
    }

    private void SaveWhen(bool leaving)
    {
        if (leaving) SaveData();
    }
}
