namespace Corvel.Platform;

/// <summary>Vibrates the device, while switched on.</summary>
public interface IHaptics
{
    bool Enabled { get; set; }

    void Play(HapticType type);

    /// <summary>Plays, once, whichever form of a custom pattern the device understands.</summary>
    void PlayPattern(string iPhonePattern, WaveForm androidPattern, RumbleWaveForm rumblePattern, HapticType fallback);
}
