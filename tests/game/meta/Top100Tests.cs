/*
 * Checks who is offered the top-100 prize of an event and what claiming it does. Each test
 * launches during an event, sets the player's score and enters the menu again, which is when the
 * offer is made or withheld. Rivals are real accounts that FillBoard logs in one after another on
 * the test's backend.
 */
namespace Corvel.Game.Tests;

/// <summary>Who gets an event's top-100 prize.</summary>
public sealed class Top100Tests : MenuFixture
{
    /// <summary>
    /// A score of 400 on day 6 qualifies, but 399 or day 4 does not, even on an empty board. With
    /// 101 rivals at 450 a tie is enough, while 451 shuts the player out.
    /// </summary>
    [Theory]
    [InlineData(6, 400, 100, 900, true)]
    [InlineData(6, 450, 101, 450, true)]
    [InlineData(6, 450, 101, 451, false)]
    [InlineData(6, 399, 0, 0, false)]
    [InlineData(4, 400, 0, 0, false)]
    public void The_prize_goes_to_whoever_matches_the_first_player_outside_the_hundred(
        int day, int socks, int rivals, int rivalsSocks, bool offered)
    {
        LaunchDuring(() => Config.Chirstmas, day);
        var filling = Task.CompletedTask;
        Game.Run(() => filling = FillBoard(rivals, rivalsSocks));
        // A failed fill never completes successfully, so it ends here as a timeout.
        Assert.True(Game.Host.WaitUntil(() => filling.IsCompletedSuccessfully, seconds: 30));

        Data.CurrentXmasSocks = socks;
        ReenterMenu();
        Assert.Equal(offered, GamePopup.IsShowing(Router.popupCollectTop100Handler));
    }

    [Fact]
    public void A_claimed_prize_is_worn_saved_at_once_and_not_offered_again()
    {
        LaunchDuring(() => Config.ThankGiving, day: 6);
        Data.CurrentChickenLeg = 400;
        ReenterMenu();
        Game.Click("Claim");

        // Reads the princesses back from the save, so an unlock held only in memory would be lost
        // here.
        DataController.instance.LoadPrincess();
        Assert.Equal((true, 14), (DataController.instance.savePrincess[14].unlock, DataParam.currentPrincess));
        ReenterMenu();
        Assert.False(Router.IsAnyShowing);
    }

    [Fact]
    public void A_failed_login_says_so_and_gives_no_prize()
    {
        LaunchDuring(() => Config.Chirstmas, day: 6);
        BackendClient.Current.Dispose();
        Data.CurrentXmasSocks = 400;
        ReenterMenu();
        Assert.True(Game.Shows("No Internet!"));
        Assert.Null(Router.popupCollectTop100Handler);
    }

    private static async Task FillBoard(int players, int score)
    {
        for (var i = 0; i < players; i++)
        {
            var session = await BackendClient.Current.LoginWithCustomId($"rival-number-{i:0000}");
            await session.SetStatistic(PlayfabHelper.Instance!.NameTableEvent1, score);
        }
    }
}
