using Corvel.Backend;
using Corvel.Platform;

namespace Corvel.Game;

// The cloud backup. It belongs to the signed-in account's player, and not to the device's.
public sealed partial class PlayfabHelper
{
    private Action? _actionCompleted, _funcLogin;
    private bool _isBackup;
    private BackendSession? account;

    /// <summary>Raises and lifts the overlay of the screen that began the backup or restore.</summary>
    public Action<bool>? BlockInput { get; set; }

    /// <summary>Logs in with an account's token, then backs up or restores.</summary>
    /// <param name="actionCompleted">Runs when the login has been answered, either way.</param>
    /// <param name="funcLogin">Runs when the backup or restore has succeeded.</param>
    public void FacebookLogin(string tokenId, Action? actionCompleted, bool isBackup, Action? funcLogin)
    {
        ResetRun();
        (_actionCompleted, _funcLogin, _isBackup) = (actionCompleted, funcLogin, isBackup);
        Transfer(BackendClient.Current.LoginWithToken(tokenId), "Could not log in!", session =>
        {
            account = session;
            _actionCompleted?.Invoke();
            LoadUserData(session.PlayerId);
        }, onFailure: actionCompleted).Forget();
    }

    /// <summary>Reads the account's backup, and asks the player before either side is overwritten.</summary>
    public void LoadUserData(string id) => Transfer(account!.GetPlayerData(id), "Could not read the backup!", Compare).Forget();

    /// <summary>Uploads the device's progress over the account's backup.</summary>
    public void SaveUserData()
    {
        DataController.instance.SaveData();
        var fields = BackupFormat.Write();
        if (Backup.Read(fields) is null)
        {
            CloudBackup.Tell("The data on this device\ncannot be backed up!");
            return;
        }

        Transfer(account!.PatchPlayerData(fields), "Could not save the backup!", _ =>
        {
            Data.DataVersion = (int)Math.Min(Data.DataVersion + 1L, int.MaxValue);
            _funcLogin?.Invoke();
        }).Forget();
    }

    private void Compare(PlayerData stored)
    {
        if (!BackupFormat.HoldsBackup(stored.Data))
        {
            if (!_isBackup) _funcLogin = () => CloudBackup.Tell(CloudBackup.BackupDone);
            SaveUserData();
        }
        else if (Backup.Read(stored.Data) is { } backup)
        {
            var message = _isBackup
                ? "Do you want to back up the data\nfrom your device to the server?\n\nThe data on the server will be overwritten."
                : "Do you want to restore the data\nfrom the server to your device?\n\nThe data on your device will be overwritten.";
            Ask(message, backup.Level, backup.Coins, backup.Skins, restore: () => Restore(backup).Forget());
        }
        else if (_isBackup)
        {
            Ask("The backup on the server is damaged.\n\nDo you want to replace it\nwith the data on your device?", -1, 0, 0, restore: null);
        }
        else
        {
            CloudBackup.Tell("The backup is damaged!\nNothing was changed.");
        }
    }

    private void Ask(string message, int serverLevel, int serverCoins, int serverSkins, Action? restore)
    {
        var (title, right, left) = _isBackup
            ? ("Back Up Data", "Server Data", "Device Data")
            : ("Restore Data", "Device Data", "Server Data");
        GamePopup.Instance?.ShowOkCloseNotification(
            restore, SaveUserData, message, title, serverLevel, serverCoins, serverSkins, right, left, _isBackup);
    }

    private async Task Restore(Backup backup)
    {
        backup.Apply();
        // The device is now the player who made the backup: its login and the rankings it holds are someone else's.
        device = null;
        ResetRun();
        DataParam.OldTimeRequestLeaderboard = DataParam.OldTimeRequestRankEuro = DateTime.MinValue;
        MenuController.instance?.RefreshLevel();

        BlockInput?.Invoke(true);
        try
        {
            await BridgeData.Instance!.Preload(Utils.CurrentLevel);
        }
        catch (ContentException error)
        {
            Log.Warning($"The restored level could not be loaded ahead of time: {error.Message}");
        }
        finally
        {
            BlockInput?.Invoke(false);
        }

        _funcLogin?.Invoke();
    }

    /// <summary>Waits for one step behind the overlay. However the step ends the overlay lifts, and a failure is told.</summary>
    private async Task Transfer<T>(Task<T> request, string failure, Action<T> next, Action? onFailure = null)
    {
        BlockInput?.Invoke(true);
        try
        {
            var answer = await request;
            BlockInput?.Invoke(false);
            next(answer);
        }
        catch (BackendException error)
        {
            Log.Warning("ERROR:" + error.Message);
            BlockInput?.Invoke(false);
            // With an expired token every further try would fail alike, so the next one asks for the password.
            if (error.Refusal == Refusal.BadCredential) FacebookManager.Instance!.Logout(onComplete: null);
            onFailure?.Invoke();
            CloudBackup.Tell(error.Refusal == Refusal.TooLarge
                ? "The backup is too large\nfor the server to keep!"
                : $"{failure}\n{Refusals.Explain(error, "Please try again!")}");
        }
    }
}
