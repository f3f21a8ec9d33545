using Extend;

namespace Corvel.Game;

/// <summary>The first scene: the launcher, and the managers that live for the whole run. They wake in this order.</summary>
internal static class StartScene
{
    public static void Build(Scene scene)
    {
        // The launcher clears the chosen pet as it wakes, so it must come before the saved one is loaded.
        LoadingScreen.AddTo(scene);
        scene.Add("DataController", data => data.Add(new DataController { petDataController = data.Add<PetDataController>() }));
        scene.Add(SoundManager.Template);
        scene.AddLasting<BridgeData>();
        scene.AddLasting<PlayfabHelper>();
        scene.AddLasting<FacebookManager>();
        scene.AddLasting<ObjectPoolerManager>();
        scene.Add("ObjectPoolManagerHaveScript", pools => pools.Add<ObjectPoolManagerHaveScript>());
        scene.AddLasting<AdsManager>();
        scene.AddLasting<AdsApplovinManager>();
        scene.AddLasting<AdsInitManager>();
        scene.AddLasting<MyAnalytic>().Add<NotificationConsole>();
        if (GameOptions.Current.Debug) scene.Add("CaptureKey", root => root.Add<screenshot>());
    }

    private static SceneObject AddLasting<T>(this Scene scene) where T : Singleton<T>, new() =>
        scene.Add(typeof(T).Name, manager => manager.Add(new T { dontDestroy = true }));
}
