/*
 * Runs the three settings switches and keeps knob, colours and captions in step with the saved
 * values in Data. A press flips the saved value, slides the knob, repaints the switch and last
 * calls the caller's action. ShowSwitches instead puts the knobs in place without motion, for when
 * the popup opens or its overlay lifts. The three knobs share one slide subscription, so a new
 * slide first disposes of the one before.
 */
using Corvel.Platform;
using Halvorn.UniTween;
using Halvorn.UniUI;

namespace Corvel.Game;

// The switches for sound, music and vibration.
public sealed partial class PopupSetting
{
    public readonly UniButton btnSound, btnMusic, btnVibration;
    public readonly Image soundHandle, musicHandle, vibrateHandle;
    /// <summary>
    /// Local X of a knob: right means on, left means off.
    /// </summary>
    public float rightPosX = Switch.Travel, leftPosX = -Switch.Travel, timeMove = 0.14f;

    private readonly Label txtSoundOn, txtSoundOff, txtMusicOn, txtMusicOff, txtVibrateOn, txtVibrateOff;
    private readonly Sprite spriteOn = Piece.Track.In(Tone.Green), spriteOff = Piece.Track.In(Tone.Grey);
    private readonly Sprite ballSpriteOn = Piece.Round.In(Tone.Gold), ballSpriteOff = Piece.Round.In(Tone.Cream);

    private Action? _actionSound, _actionMusic, _actionVibrate;
    private IDisposable? _moveHandleDisposable;

    private PopupSetting(Switch sound, Switch music, Switch vibration)
    {
        (btnSound, soundHandle, txtSoundOn, txtSoundOff) = sound;
        (btnMusic, musicHandle, txtMusicOn, txtMusicOff) = music;
        (btnVibration, vibrateHandle, txtVibrateOn, txtVibrateOff) = vibration;
    }

    private static IHaptics Haptics => PlatformServices.Current.Haptics;

    public void RefreshSoundDisplay(bool state) => Paint(btnSound, soundHandle, txtSoundOn, txtSoundOff, state);

    public void RefreshMusicDisplay(bool state) => Paint(btnMusic, musicHandle, txtMusicOn, txtMusicOff, state);

    public void RefreshVibrateDisplay(bool state) => Paint(btnVibration, vibrateHandle, txtVibrateOn, txtVibrateOff, state);

    /// <summary>Slides the knob of a switch that was on.</summary>
    public void MoveWhenOn(Image knob) => Slide(knob.Transform, leftPosX);

    /// <summary>Slides the knob of a switch that was off.</summary>
    public void MoveWhenOff(Image knob) => Slide(knob.Transform, rightPosX);

    private void OnSoundButtonPressed()
    {
        // The assignment saves the new value and also hands it to Flip, so the lines below already
        // read the flipped setting.
        Flip(soundHandle, Data.UserSound = !Data.UserSound);
        RefreshSoundDisplay(Data.UserSound);
        _actionSound?.Invoke();
    }

    private void OnMusicButtonPressed()
    {
        Flip(musicHandle, Data.UserMusic = !Data.UserMusic);
        // Turning music on starts it outright; turning it off leaves CheckBgMusic to act on the
        // saved value, which is already false here.
        if (Data.UserMusic) SoundManager.Instance?.PlayBackgroundMusic();
        else SoundManager.Instance?.CheckBgMusic();
        RefreshMusicDisplay(Data.UserMusic);
        _actionMusic?.Invoke();
    }

    private void OnVibrationButtonPressed()
    {
        // Assignments run from the right: the saved value flips, then the haptics take it over,
        // then the knob slides. So haptics are enabled before the sample pulse below is played.
        Flip(vibrateHandle, Haptics.Enabled = Data.UserVibrate = !Data.UserVibrate);
        if (Data.UserVibrate) Haptics.Play(HapticType.Selection);
        RefreshVibrateDisplay(Data.UserVibrate);
        _actionVibrate?.Invoke();
    }

    private void ShowSwitches()
    {
        // A slide still running would go on moving its knob away from the position set below.
        _moveHandleDisposable?.Dispose();
        Show(soundHandle, RefreshSoundDisplay, Data.UserSound);
        Show(musicHandle, RefreshMusicDisplay, Data.UserMusic);
        Show(vibrateHandle, RefreshVibrateDisplay, Data.UserVibrate);

        void Show(Image knob, Action<bool> refresh, bool on)
        {
            knob.Transform.LocalPosition = knob.Transform.LocalPosition with { X = on ? rightPosX : leftPosX };
            refresh(on);
        }
    }

    private void Flip(Image knob, bool on)
    {
        // The parameter is the new state, while the two methods are named for the old one. A
        // switch just turned on was off, so MoveWhenOff slides its knob to rightPosX.
        if (on) MoveWhenOff(knob);
        else MoveWhenOn(knob);
        SoundManager.Play(sounds => sounds.Toggle, pitch: on ? 1.15f : 0.9f);
    }

    private void Slide(Transform knob, float x)
    {
        _moveHandleDisposable?.Dispose();
        // Starts from the knob's present X, so a second press in mid-slide turns it back from
        // where it is, without a jump.
        _moveHandleDisposable = knob.LocalPosition.X.Play(x, Easing.OutQuad(timeMove)).SubscribeToLocalPositionX(knob).TiedTo(this);
    }

    private void Paint(UniButton button, Image knob, Label onCaption, Label offCaption, bool on)
    {
        button.SetSprite(on ? spriteOn : spriteOff);
        knob.Sprite = on ? ballSpriteOn : ballSpriteOff;
        onCaption.SceneObject.SetActive(on);
        offCaption.SceneObject.SetActive(!on);
    }
}
