using Microsoft.Xna.Framework.Audio;

namespace Corvel.Desktop;

/// <summary>Plays one voice on the sound device.</summary>
internal sealed class Channel(Voice voice) : IDisposable
{
    /// <summary>A change of volume, and a stop, is spread over this many seconds; a sudden one would be heard as a click.</summary>
    private const float FadeSeconds = 0.15f;

    /// <summary>An effect whose samples are not ready within this many ticks would come too late to belong to its cause.</summary>
    private const int Patience = 10;

    private SoundEffectInstance? playing;
    private int ticksWaited;

    /// <summary>Brings the device up to date with the voice. False once there is nothing more to play.</summary>
    public bool Update(SoundBank bank)
    {
        if (playing is null) return !voice.IsStopped && (TryStart(bank) || voice.Clip.IsMusic || ticksWaited++ < Patience);

        playing.Volume = MathX.MoveTowards(playing.Volume, voice.IsStopped ? 0 : voice.Volume, Clock.TickSeconds / FadeSeconds);
        playing.Pitch = MathF.Log2(voice.Pitch);
        return playing.State != SoundState.Stopped && !(voice.IsStopped && playing.Volume == 0);
    }

    public void SetPaused(bool paused)
    {
        if (paused) playing?.Pause();
        else if (playing?.State == SoundState.Paused) playing.Resume();
    }

    public void Dispose() => playing?.Dispose();

    private bool TryStart(SoundBank bank)
    {
        playing = bank.Find(voice.Clip)?.CreateInstance();
        if (playing is null) return false;
        (playing.IsLooped, playing.Volume, playing.Pitch) = (voice.Loops, voice.Volume, MathF.Log2(voice.Pitch));
        playing.Play();
        return true;
    }
}
