/*
 * Follows remote values from the fetch at launch into the static parameters the game reads. Remote
 * has to be set before Launch: a table stands for a successful fetch and null for a failed one.
 * Whatever a fetch does not supply keeps its former value, which is the built-in default or the
 * value of an earlier launch.
 */
namespace Corvel.Game.Tests;

/// <summary>How the remote values reach the game, and what stands when they do not.</summary>
public sealed class RemoteConfigTests : ServicesFixture
{
    [Fact]
    public void With_no_remote_values_the_built_in_defaults_apply()
    {
        Launch();
        Assert.True(MyAnalytic.Instance!.IsFetchComplete);
        Assert.Equal((2, 30f, 5), (DataParam.delayshowAds, DataParam.timedelayShowAds, DataParam.levelpassshowad));
        Assert.Equal((300, 10, false), (DataParam.timeCacheLeaderboard, DataParam.durationSpin, DataParam.chirstmassEventFlag));
        Assert.Equal(["pralth"], BridgeData.Instance!.BannedUsers);
    }

    [Fact]
    public void A_number_that_does_not_parse_keeps_its_value_and_the_copy_goes_on()
    {
        Remote = new() { ["LevelDelay"] = "often", ["TimeDelay"] = "4.5", ["DURATION_SPIN"] = "3", ["BANNED_USER"] = "ann_bob" };
        Launch();
        // "often" is no number, and "4.5" is not accepted for TimeDelay either, so both defaults
        // stand. The spin duration still arrives, so a bad value does not stop the rest.
        Assert.Equal((2, 30f, 3), (DataParam.delayshowAds, DataParam.timedelayShowAds, DataParam.durationSpin));
        Assert.True(MyAnalytic.Instance!.IsFetchComplete);
        // The banned list is split at underscores, so ann_bob bans two names but not the joined
        // one.
        Assert.Equal([true, true, false], new[] { "ann", "bob", "ann_bob" }.Select(name =>
        {
            Data.UserName = name;
            return BridgeData.Instance!.IsUserBanned();
        }));
    }

    /// <summary>
    /// The desktop reads the Android version but ignores the two ad switches, which only Android
    /// obeys here. The iPhone reads its own version key.
    /// </summary>
    [Theory]
    [InlineData(DeviceKind.Desktop, "android", true, false)]
    [InlineData(DeviceKind.Android, "android", false, true)]
    [InlineData(DeviceKind.IPhone, "ios", true, false)]
    public void Each_device_reads_its_own_keys(DeviceKind device, string version, bool ads, bool secondNetwork)
    {
        Remote = new()
        {
            ["CURRENT_VERSION_ANDROID"] = "android",
            ["CURRENT_VERSION_IOS"] = "ios",
            ["TURNON_ADS"] = "false",
            ["ONLY_USE_MAX"] = "true",
        };
        Launch(new GameOptions { Device = device });
        Assert.Equal((version, ads, secondNetwork), (DataParam.currentVersion, DataParam.turnOnAds, DataParam.onlyUseMax));
    }

    [Fact]
    public void A_failed_fetch_is_logged_and_the_values_of_the_last_launch_stand()
    {
        Remote = new() { ["DURATION_SPIN"] = "3" };
        Launch();
        Remote = null;
        // The failed fetch is logged as an error, and the fixture turns that into this exception.
        // The game is up by then, so its state can be checked below.
        Assert.Equal("Fetch failed for unknown reason", Assert.Throws<LoggedErrorException>(() => Launch()).Message);
        Assert.Equal((true, 3), (MyAnalytic.Instance!.IsFetchComplete, DataParam.durationSpin));
    }
}
