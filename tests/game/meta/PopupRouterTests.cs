/*
 * Opens popups through the router and checks which request wins, which popup takes the clicks and
 * when callbacks run. The callbacks write to the list of calls, so both their order and any extra
 * call show up in one comparison.
 */
namespace Corvel.Game.Tests;

/// <summary>How popups open, stack and close.</summary>
public sealed class PopupRouterTests : MenuFixture
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_request_for_a_popup_that_shows_is_dropped_and_a_later_one_replaces_the_callbacks()
    {
        Launch();
        // The callback notes whether a popup still shows. The expected False means the popup
        // closes first, which lets a callback open the next one.
        Router.ShowNotificationPopup(() => calls.Add($"first, showing: {Router.IsAnyShowing}"), "one");
        Router.ShowNotificationPopup(() => calls.Add("dropped"), "two");
        Assert.True(Game.Shows("one"));
        Game.Click("Ok");

        Router.ShowNotificationPopup(() => calls.Add("third"), "three");
        Game.Click("Ok");
        // Hides when nothing is open any more, which must not run the last callback again.
        Router.Hide();

        Assert.Equal(["first, showing: False", "third"], calls);
        // Both shown requests used one popup object. Inactive ones are included because it is
        // closed by now.
        Assert.Single(Router.SceneObject.GetAllInChildren<PopupNotification>(includeInactive: true));
    }

    [Fact]
    public void A_popup_covers_all_below_it_until_it_is_closed()
    {
        var opened = new List<Uri>();
        Launch(new GameOptions { Browser = opened.Add });
        // Replaces the fan page setting after launch, since the settings belong to the running
        // world.
        World.Current.Provide(Settings.Current with { FanPage = "https://example.org/fans" });
        Game.Click("FanPage");
        Router.ShowNotificationPopup(null, "above");
        Assert.False(Game.CanClick("Close"));

        // Both popups have an "Ok", and this one must reach the upper. The address opens only with
        // the second click, and the menu stays covered until then.
        Game.Click("Ok");
        Assert.Empty(opened);
        Assert.False(Game.CanClick("Play"));

        Game.Click("Ok");
        Assert.Equal([new Uri("https://example.org/fans")], opened);
        Assert.True(Game.CanClick("Play"));
    }

    /// <summary>
    /// Level indexes 9 and 4 show as 10 and 5. A backup puts this game's values over the right
    /// side, so its level rises from 5 to 10 and its coins fall from 900 to 100; a restore turns
    /// both arrows round.
    /// </summary>
    [Theory]
    [InlineData(true, "Level 10", "Level 5", "arrow-up", "arrow-down", "backup")]
    [InlineData(false, "Level 5", "Level 10", "arrow-down", "arrow-up", "restore")]
    public void The_comparison_shows_what_happens_to_the_side_that_is_overwritten(
        bool isBackup, string left, string right, string levelArrow, string coinArrow, string action)
    {
        Launch();
        (Utils.CurrentLevel, Utils.currentCoin) = (9, 100);
        // The same number of skins is passed for the other side, so there is no change to point at
        // and the skin arrow is hidden.
        var skins = DataController.instance.TotalSkinUnlocked();
        // Closing comes first and must call nothing, so the single recorded action can only stem
        // from "Ok".
        foreach (var answer in new[] { "Close", "Ok" })
        {
            Router.ShowOkCloseNotification(() => calls.Add("restore"), () => calls.Add("backup"), "", "", 4, 900, skins, "", "", isBackup);
            Game.Click(answer);
        }

        var popup = (PopupOkCloseNotification)Router.popupOkCloseHandler!;
        Assert.Equal((left, right), (popup.txtLevelLeft.Text, popup.txtLevelRight.Text));
        Assert.Equal((Theme.Icon(levelArrow), Theme.Icon(coinArrow)), (popup.arrowLevelRigth.Sprite, popup.arrowCoinRigth.Sprite));
        Assert.False(popup.arrowSkinRigth.SceneObject.ActiveSelf);
        Assert.Equal([action], calls);
    }
}
