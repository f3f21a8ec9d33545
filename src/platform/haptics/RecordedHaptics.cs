/*
 * Turns vibration requests into journal entries, choosing a pattern's form by device kind; nothing
 * is recorded until Enabled is set.
 */
namespace Corvel.Platform;

/// <summary>Records vibrations in the data folder, as a desktop has nothing to shake.</summary>
public sealed class RecordedHaptics(IStorage storage, DeviceKind device) : IHaptics
{
    public const string FileName = "haptics.log";

    private readonly Journal journal = new(storage, FileName);

    public bool Enabled { get; set; }

    public void Play(HapticType type)
    {
        if (Enabled) journal.Record(type.ToString());
    }

    public void PlayPattern(string iPhonePattern, WaveForm androidPattern, RumbleWaveForm rumblePattern, HapticType fallback)
    {
        // Zip pairs each duration with its strength and stops at the shorter list: 10, 20 with 0,
        // 255 gives "(10, 0) (20, 255)".
        var steps = device switch
        {
            DeviceKind.IPhone => iPhonePattern,
            DeviceKind.Android => string.Join(' ', androidPattern.Pattern.Zip(androidPattern.Amplitudes)),
            _ => string.Join(' ', rumblePattern.Pattern.Zip(rumblePattern.LowAmplitudes, rumblePattern.HighAmplitudes)),
        };
        // An empty pattern becomes the fallback, and Play checks Enabled itself.
        if (steps.Length == 0) Play(fallback);
        else if (Enabled) journal.Record("Pattern", new EventParameter("steps", steps));
    }
}
