using Corvel.Platform;
using Halvorn.Loading;
using Halvorn.UniTween;

namespace Corvel.Game;

/// <summary>Starts the game: it holds the loading screen while the first level loads, then hands over to the menu.</summary>
public sealed class Laucher(Loader loader, Backdrop bg, SceneObject title) : Component
{
    /// <summary>How long the loader stays after the start scene has gone, to fade its cover out.</summary>
    private const float LoaderAfterlife = 1;

    /// <summary>How long a launch straight into a level waits for the remote values of a slow server.</summary>
    private const float FetchPatience = 2;

    private Task preload = Task.CompletedTask;

    protected override void OnWake()
    {
        (Utils.isHardMode, Utils.tempCountryCode, Utils.idEasterEgg) = (false, "", -1);
        (DataParam.currentPet, DataParam.currentVersion) = (-1, Utils.VersionText);
        bg.SceneObject.SetActive(true);
        title.SetActive(true);
    }

    protected override void OnStart()
    {
        // Once per installation, this lets the event for a finished castle be sent again.
        if (!Data.AllCastleBuilded2) (Data.AllCastleBuilded2, Data.AllCastleBuilded) = (true, false);
        PlatformServices.Current.Haptics.Enabled = Data.UserVibrate;
        BridgeData.Instance!.StartDetectCountry();
        if (GameOptions.Current.StartsInLevel)
        {
            GoStraightToLevel().Forget();
            return;
        }

        // Reading the castle's kit takes long enough to be felt at the click that opens it.
        Background.Run(() => CastleMap.All).Forget();

        // So does compiling the first tween. Here, behind the loading screen, one that moves nothing pays for that.
        0f.Play(1, Easing.OutQuad(0.1f)).Subscribe().TiedTo(this);
        preload = LoadFirstLevelStartup();
        loader.SceneObject.SurviveSceneLoads();
        loader.Load(GameScenes.MainMenu, SceneMode.Single, OnSceneLoaded, WaitGamePlay());
    }

    private static Task LoadFirstLevelStartup() => BridgeData.Instance!.Preload(Utils.CurrentLevel);

    private static bool IsFetchComplete() => MyAnalytic.Instance is { IsFetchComplete: true };

    private static async Task GoStraightToLevel()
    {
        Utils.isHardMode = GameOptions.Current.HardLevel is not null;
        Utils.LoadGameData();
        await Await.Until(() => IsFetchComplete() || Clock.UnscaledTime > FetchPatience);
        Scenes.Load(GameScenes.MainGame);
    }

    private static async Task OfferUpdate()
    {
        await Await.Until(() => IsFetchComplete() && GamePopup.Instance is not null);
        var click = MenuController.SoundClickButton;
        if (PopupUpdate.IsDue) GamePopup.Instance?.ShowUpdatePopup(DataParam.updateDescription, click, click);
    }

    /// <summary>A preload that fails ends the wait too: the loader logs why, and the menu needs no level.</summary>
    private Task WaitGamePlay() => preload;

    private void OnSceneLoaded(Scene scene, SceneMode mode)
    {
        LoaderUtility.UnRegisterOnLoaded(OnSceneLoaded);
        loader.SceneObject.Destroy(LoaderAfterlife);
        OfferUpdate().Forget();
    }
}
