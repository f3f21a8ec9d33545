/*
 * Wires up the settings popup and blocks it during cloud work. Initialized stores the actions,
 * binds the buttons and shows the saved state, so it has to run before the popup is used. Backup
 * and restore both hand SetActiveBlock to CloudBackup.Begin as their way to raise and lift the
 * overlay.
 */
using Corvel.Platform;
using Halvorn.UniUI;

namespace Corvel.Game;

/// <summary>The settings: three switches, the cloud backup and the app's version.</summary>
public sealed partial class PopupSetting : UniPopupBase
{
    public required UniButton btnBack, btnUpdate;
    public required UniButtonTMP btnBackupData, btnRestoreData;
    public required Label txtVersion;

    /// <summary>Keeps the pointer from the popup while a backup or restore runs.</summary>
    public required SceneObject block;

    private Action? _actionBack;

    public void Initialized(Action? actionBack, Action? actionSound, Action? actionMusic, Action? actionVibrate)
    {
        (_actionBack, _actionSound, _actionMusic, _actionVibrate) = (actionBack, actionSound, actionMusic, actionVibrate);
        btnBack.Bind(OnBackButtonPressed);
        btnSound.Bind(OnSoundButtonPressed);
        btnMusic.Bind(OnMusicButtonPressed);
        btnVibration.Bind(OnVibrationButtonPressed);
        btnBackupData.Bind(OnButtonBackupPressed);
        btnRestoreData.Bind(OnButtonRestoreDataPressed);
        btnUpdate.Bind(OnUpdateButtonPressed);
        // The button is bound either way, but shown only while an update is due.
        btnUpdate.SceneObject.SetActive(PopupUpdate.IsDue);
        ShowSwitches();
        txtVersion.Text = $"VERSION {PlatformServices.Current.Device.AppVersion}";
    }

    public void SetActiveBlock(bool state)
    {
        // Lifting goes through ChangeLogin, so switches, haptics and music are matched to the
        // saved settings after a backup too.
        if (state) block.SetActive(true);
        else ChangeLogin();
    }

    /// <summary>Lifts the overlay. A restore may have changed all three settings behind it.</summary>
    public void ChangeLogin()
    {
        block.SetActive(false);
        ShowSwitches();
        Haptics.Enabled = Data.UserVibrate;
        if (SoundManager.Instance is not { } sounds) return;
        // Runs before IsBgPlaying is asked, so that the answer reflects what this check has done.
        sounds.CheckBgMusic();
        if (!sounds.IsBgPlaying()) sounds.PlayBackgroundMusic();
    }

    private static void OnUpdateButtonPressed() => Utils.GotoStore();

    /// <summary>
    /// The popup does not close itself; that is left to the action given to Initialized.
    /// </summary>
    private void OnBackButtonPressed() => _actionBack?.Invoke();

    private void OnButtonBackupPressed() => CloudBackup.Begin(isBackup: true, SetActiveBlock);

    private void OnButtonRestoreDataPressed() => CloudBackup.Begin(isBackup: false, SetActiveBlock);
}
