namespace Corvel.Engine;

/// <summary>Where sound goes. The host hands one to the world; a world that has none gets <see cref="SilentAudio"/>.</summary>
public interface IAudioOutput
{
    /// <summary>Starts playing a voice, and follows its volume from then on until it ends or is stopped.</summary>
    void Start(Voice voice);
}
