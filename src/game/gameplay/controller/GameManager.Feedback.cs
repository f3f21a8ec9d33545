/*
 * Forwards requests from level objects to the sound manager and the platform's haptics. Two
 * methods keep state between calls: a flag limits the lava hiss, and a timer spaces out the stone
 * haptics.
 */
using Corvel.Platform;

namespace Corvel.Game;

// The haptics and sounds that level objects ask for.
public sealed partial class GameManager
{
    private const float StoneHapticPause = 0.2f;

    // The win's vibration, in each device's form: two taps and a swell.
    private const string winAhapFile = "tap 0, tap 0.12, swell 0.24 to 0.5";
    /// <summary>
    /// The first array matches the pattern's times: its non-zero strengths start after 0, 120 and
    /// 240, and the whole adds up to 500, as the swell ends at 0.5.
    /// </summary>
    private static readonly WaveForm winWaveFormAsset = new([60, 60, 60, 60, 260], [140, 0, 180, 0, 255]);
    private static readonly RumbleWaveForm rumbleWaveFormAsset = new([60, 60, 60, 60, 260], [60, 0, 90, 0, 255], [140, 0, 180, 0, 120]);

    private bool _playingSoundLava;

    /// <summary>Runs while the stone haptic rests.</summary>
    public Halvorn.Timer.Timer? TimerChangeStone { get; set; }

    private static IHaptics Haptics => PlatformServices.Current.Haptics;

    /// <summary>A drop has turned to stone. Only the first one of a level hisses.</summary>
    public void PlaySoundLavaOnWater()
    {
        SoundManager.Play(sounds => sounds.acStoneApear);
        if (!_playingSoundLava) SoundManager.Play(sounds => sounds.acLavaOnWater);
        _playingSoundLava = true;
    }

    public void VibrateStone()
    {
        // Calls during the pause are dropped, neither queued nor extending it. With stones at 0,
        // 0.1 and 0.25 seconds, the first and third vibrate.
        if (TimerChangeStone is { IsPlaying: true }) return;
        var timer = TimerChangeStone = new Halvorn.Timer.Timer();
        timer.FinishedAsObservable.Subscribe(_ =>
        {
            timer.Stop();
            // Clears the property only while it still holds this timer, so a timer that has been
            // replaced cannot discard its successor.
            if (TimerChangeStone == timer) TimerChangeStone = null;
        });
        timer.Start(StoneHapticPause);
        // The haptic plays as the pause begins, so the first stone is felt without delay.
        RigidButton();
    }

    public void PlayWinAhap() => Haptics.PlayPattern(winAhapFile, winWaveFormAsset, rumbleWaveFormAsset, HapticType.LightImpact);

    public void SoundClickButton() => SoundManager.Play(sounds => sounds.acClick);

    public void SelectionButton() => Haptics.Play(HapticType.Selection);

    public void SuccessButton() => Haptics.Play(HapticType.Success);

    public void WarningButton() => Haptics.Play(HapticType.Warning);

    public void FailureButton() => Haptics.Play(HapticType.Failure);

    public void LightButton() => Haptics.Play(HapticType.LightImpact);

    public void MediumButton() => Haptics.Play(HapticType.MediumImpact);

    public void HeavyButton() => Haptics.Play(HapticType.HeavyImpact);

    /// <summary>
    /// VibrateStone plays through this, but a direct call ignores its pause.
    /// </summary>
    public void RigidButton() => Haptics.Play(HapticType.RigidImpact);

    public void SoftButton() => Haptics.Play(HapticType.SoftImpact);
}
