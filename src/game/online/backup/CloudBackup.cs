namespace Corvel.Game;

/// <summary>What the backup and restore buttons do: sign in if need be, hand over to the backend client, and report.</summary>
public static class CloudBackup
{
    internal const string BackupDone = "Your data is backed up!";

    /// <param name="setBlock">Raises and lifts the caller's overlay, which keeps the player from pressing again meanwhile.</param>
    public static void Begin(bool isBackup, Action<bool> setBlock)
    {
        if (!Utils.CheckInternetConnection())
        {
            Tell("Please check your connection\nand try again later!");
            return;
        }

        var (signIn, backend) = (FacebookManager.Instance!, PlayfabHelper.Instance!);
        backend.BlockInput = setBlock;
        setBlock(true);
        if (signIn.IsLoggedIn) Transfer();
        else signIn.Login(
            onComplete: Transfer,
            onFaild: () => GiveUp("You didn't sign in to your\nCorvel Hero account!"),
            onError: () => GiveUp($"Couldn't sign in to your\nCorvel Hero account!\n<size=40>{signIn.LastError}</size>"));

        void Transfer() => backend.FacebookLogin(
            signIn.Token, () => setBlock(false), isBackup, () => Tell(isBackup ? BackupDone : "Your data is restored!"));

        void GiveUp(string message)
        {
            setBlock(false);
            Tell(message);
        }
    }

    internal static void Tell(string message) => GamePopup.Instance?.ShowNotificationPopup(null, message);
}
