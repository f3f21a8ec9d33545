namespace Corvel.Game;

// Finds out whether the player has earned an event's top-100 prize.
public sealed partial class MenuController
{
    private async Task CheckTop100(Top100Prize prize)
    {
        if (!prize.IsOnOffer) return;
        RefreshNotiEvent(prize.IsMilestoneClaimed);
        if (!prize.IsWithinReach || PlayfabHelper.Instance is not { } backend) return;

        if (!backend.StatusLogin)
        {
            if (await backend.EnsureLogin()) backend.SubmitLevel();
            else if (IsAlive) Router.ShowNotificationPopup(null, backend.LoginFailure);
        }

        // Positions count from 0, so this is the first player who is not in the top 100.
        backend.RequestLeaderboard(backend.NameTableEvent1, board =>
        {
            if (IsAlive && board.Entries.All(runnerUp => prize.Collected() >= runnerUp.Value)) prize.Show(Router);
        }, null, Top100Prize.Places, 1);
    }
}
