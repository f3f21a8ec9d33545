using Corvel.Platform;

namespace Corvel.Game;

/// <summary>The coins in memory, a few device queries and the tags that level objects share.</summary>
public static partial class Utils
{
    public const int BASE_COIN = 100;

    public const string TAG_STICKBARRIE = Tags.Pin;
    public const string TAG_LAVA = Tags.Lava;
    public const string TAG_ICE_WATER = Tags.Ice;
    public const string TAG_GAS = Tags.Gas;
    public const string TAG_WIN = Tags.Gem;
    public const string TAG_STONE = Tags.Stone;
    public const string TAG_CHEST = Tags.Chest;
    public const string TAG_WALL_BOTTOM = Tags.Floor;
    public const string TAG_SWORD = Tags.Sword;

    /// <summary>The player's coins. <see cref="DataController"/> stores them.</summary>
    public static int currentCoin;

    /// <summary>The template being played; past the last level it differs from <see cref="CurrentLevel"/>.</summary>
    public static int realLevelIndex;

    /// <summary>Freezes the "video not ready" markers while a video is under way.</summary>
    public static bool pauseUpdateFetchIcon;

    public static bool isHardMode;

    /// <summary>The country picked in the flag list and not yet confirmed.</summary>
    public static string tempCountryCode = "";

    /// <summary>The pet whose egg shard this level carries, or -1.</summary>
    public static int idEasterEgg;

    /// <summary>The coins that a won level pays.</summary>
    public static int CoinReward => BASE_COIN;

    public static bool IsMobile => Device.Kind != DeviceKind.Desktop;

    /// <summary>The app's version as the remote configuration writes it: v1_2_3.</summary>
    public static string VersionText => "v" + Device.AppVersion.Replace('.', '_');

    private static IPreferences Store => Data.Store;

    private static Device Device => PlatformServices.Current.Device;

    public static bool CheckInternetConnection() => Device.IsOnline;

    /// <summary>The facing sign, for art that looks left at +1, of a figure at <paramref name="self"/> looking at a target.</summary>
    public static int ChangeScale(Vector2 self, Vector2 target) => self.X < target.X ? -1 : 1;

    public static void GotoStore() => OpenStorePage("market://details?id=" + Settings.Current.ApplicationId, Settings.Current.IPhoneStore);

    /// <summary>Opens the address that suits this phone. A desktop has no store.</summary>
    public static void OpenStorePage(string android, string iPhone) => PlatformServices.Current.Links.Open(Device.Kind switch
    {
        DeviceKind.Android => android,
        DeviceKind.IPhone => iPhone,
        _ => "",
    });

    public static void Play(this RigView skeleton, string animation, bool loop) => skeleton.Figure.Play(animation, loop);

    /// <summary>The hostage's two animations for the egg of this level.</summary>
    public static (string, string) GetAnimationGiveEggWife() => ($"Egg{idEasterEgg + 1}", $"Egg{idEasterEgg + 1}{idEasterEgg + 1}");

    internal static void Reset()
    {
        currentCoin = realLevelIndex = curDailyGift = currentDayXmasGiftClaimed = 0;
        pauseUpdateFetchIcon = isHardMode = cantakegiftdaily = false;
        tempCountryCode = skinSword = "";
        idEasterEgg = -1;
        (visitedLevel, IsLevelHeld) = (null, false);
        lastTimeClaimXmasGift = WallClock.Now;
    }
}
