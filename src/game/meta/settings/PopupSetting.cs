using Corvel.Platform;
using Halvorn.UniTween;
using Halvorn.UniUI;

namespace Corvel.Game;

/// <summary>The switches for sound, music and vibration, the cloud backup and the app's version.</summary>
public sealed partial class PopupSetting : UniPopupBase
{
    public required UniButton btnBack, btnUpdate;
    public required UniButtonTMP btnBackupData, btnRestoreData;
    public required Switch sound, music, vibration;
    public required Label txtVersion;

    /// <summary>Keeps the pointer from the popup while a backup or restore runs.</summary>
    public required SceneObject block;

    public float rightPosX = Switch.Travel, leftPosX = -Switch.Travel, timeMove = 0.14f;

    private Action? _actionBack, _actionSound, _actionMusic, _actionVibrate;
    private IDisposable? _moveHandleDisposable;

    private static IHaptics Haptics => PlatformServices.Current.Haptics;

    public void Initialized(Action? actionBack, Action? actionSound, Action? actionMusic, Action? actionVibrate)
    {
        (_actionBack, _actionSound, _actionMusic, _actionVibrate) = (actionBack, actionSound, actionMusic, actionVibrate);
        btnBack.Bind(OnBackButtonPressed);
        sound.Button.Bind(OnSoundButtonPressed);
        music.Button.Bind(OnMusicButtonPressed);
        vibration.Button.Bind(OnVibrationButtonPressed);
        btnBackupData.Bind(OnButtonBackupPressed);
        btnRestoreData.Bind(OnButtonRestoreDataPressed);
        btnUpdate.Bind(OnUpdateButtonPressed);
        btnUpdate.SceneObject.SetActive(PopupUpdate.IsDue);
        ShowSwitches();
        txtVersion.Text = $"VERSION {PlatformServices.Current.Device.AppVersion}";
    }

    public void SetActiveBlock(bool state)
    {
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
        sounds.CheckBgMusic();
        if (!sounds.IsBgPlaying()) sounds.PlayBackgroundMusic();
    }

    private static void OnUpdateButtonPressed() => Utils.GotoStore();

    private void OnBackButtonPressed() => _actionBack?.Invoke();

    private void OnButtonBackupPressed() => CloudBackup.Begin(isBackup: true, SetActiveBlock);

    private void OnButtonRestoreDataPressed() => CloudBackup.Begin(isBackup: false, SetActiveBlock);

    private void OnSoundButtonPressed()
    {
        Flip(sound, Data.UserSound = !Data.UserSound);
        _actionSound?.Invoke();
    }

    private void OnMusicButtonPressed()
    {
        Flip(music, Data.UserMusic = !Data.UserMusic);
        if (Data.UserMusic) SoundManager.Instance?.PlayBackgroundMusic();
        else SoundManager.Instance?.CheckBgMusic();
        _actionMusic?.Invoke();
    }

    private void OnVibrationButtonPressed()
    {
        Flip(vibration, Haptics.Enabled = Data.UserVibrate = !Data.UserVibrate);
        if (Data.UserVibrate) Haptics.Play(HapticType.Selection);
        _actionVibrate?.Invoke();
    }

    private void ShowSwitches()
    {
        _moveHandleDisposable?.Dispose();
        foreach (var (control, on) in new[] { (sound, Data.UserSound), (music, Data.UserMusic), (vibration, Data.UserVibrate) })
        {
            control.Knob.Transform.LocalPosition = control.Knob.Transform.LocalPosition with { X = RestOf(on) };
            control.Paint(on);
        }
    }

    private void Flip(Switch control, bool on)
    {
        var knob = control.Knob.Transform;
        _moveHandleDisposable?.Dispose();
        _moveHandleDisposable = knob.LocalPosition.X.Play(RestOf(on), Easing.OutQuad(timeMove)).SubscribeToLocalPositionX(knob).TiedTo(this);
        control.Paint(on);
        SoundManager.Play(sounds => sounds.Toggle, pitch: on ? 1.15f : 0.9f);
    }

    private float RestOf(bool on) => on ? rightPosX : leftPosX;
}
