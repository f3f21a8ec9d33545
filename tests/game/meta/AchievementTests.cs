/*
 * Puts the first achievement record into a finished state, opens the achievement popup over the
 * menu and claims the reward. The row, the coin counter, the record and the analytics lines are
 * then compared with a single payment.
 */
namespace Corvel.Game.Tests;

/// <summary>Claiming an achievement.</summary>
public sealed class AchievementTests : MenuFixture
{
    /// <summary>
    /// The second case starts at the last level: the name stays "Pin Puller 3" with its goal of
    /// 100, though the stored level still moves from 7 to 8.
    /// </summary>
    [Theory]
    [InlineData(0, "Pin Puller 1", 200, "Pin Puller 2", "Win 25 levels", "0/25")]
    [InlineData(7, "Pin Puller 3", 1500, "Pin Puller 3", "Win 100 levels", "0/100")]
    public void A_complete_level_pays_once_and_gives_way_to_the_next(
        int level, string name, int reward, string next, string goal, string count)
    {
        Launch(new GameOptions { Device = DeviceKind.Android });
        var record = DataController.instance.saveDataAchievement[0];
        (record.currentLevel, record.currentNumber, record.pass) = (level, 100, true);
        var screen = PopupAchievement.Template.Instantiate(Router.Canvas.SceneObject).Require<PopupAchievement>();
        screen.Initialized(null);
        Router.Popup.Show(Router.popupAchievementHandler = screen);
        var row = screen.SceneObject.GetInChildren<BouderAchievment>()!;
        Assert.Equal(name, row.nameQuestText.Text);

        Game.Click("Claim0");
        // Runs the claim handler directly, past the button, as a second press would. The coins
        // must still equal one reward.
        Game.Run(row.BtnClaim);

        Assert.Equal((reward, $"{reward}", level + 1), (Utils.currentCoin, screen.txtCurrency.Text, record.currentLevel));
        Assert.Equal((next, goal, count, 0f), (row.nameQuestText.Text, row.desQuestText.Text, row.processText.Text, row.fillImg.Fill));
        Assert.False(Game.CanClick("Claim0"));
        Assert.Single(Game.AnalyticsLines(), line => line.Contains("Pin Puller"));
    }
}
