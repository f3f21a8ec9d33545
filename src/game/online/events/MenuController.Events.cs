/*
 * Routes the event buttons through OpenEvent, which shows the season's popup while it runs and a
 * notice otherwise.
 */
namespace Corvel.Game;

// The menu's three event buttons.
public sealed partial class MenuController
{
    public void OnHalloweenButtonPressed() =>
        OpenEvent(SeasonalEvent.Halloween, Router.ShowHalloweenPopup, "Halloween event\nstarts on Oct 10");

    public void OnThankGivingButtonPressed() =>
        OpenEvent(SeasonalEvent.Thanksgiving, Router.ShowThanksgivingPopup, "Thanksgiving event\nstarts on Nov 15");

    private void OnXmasButtonPressed() => OpenEvent(SeasonalEvent.Christmas, Router.ShowPopupXmas, "No event has started yet!");

    private void OpenEvent(SeasonalEvent season, Action<Action> show, string notRunning)
    {
        // IsClaimed is passed as a function, so RefreshNotiEvent gets the claims as they stand
        // when the callback runs.
        if (season.IsRunning()) show(() => RefreshNotiEvent(season.IsClaimed));
        else Router.ShowNotificationPopup(SoundClickButton, notRunning);
    }
}
