namespace Corvel.Platform;

/// <summary>The stock vibrations.</summary>
public enum HapticType
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
}

/// <summary>A vibration of steps: how many milliseconds each lasts and how strong it is, from 0 to 255.</summary>
public sealed record WaveForm(IReadOnlyList<int> Pattern, IReadOnlyList<int> Amplitudes);

/// <summary>A wave form for a controller's two motors.</summary>
public sealed record RumbleWaveForm(IReadOnlyList<int> Pattern, IReadOnlyList<int> LowAmplitudes, IReadOnlyList<int> HighAmplitudes);

/// <summary>Vibrates the device, while switched on.</summary>
public interface IHaptics
{
    bool Enabled { get; set; }

    void Play(HapticType type);

    /// <summary>Plays, once, whichever form of a custom pattern the device understands.</summary>
    void PlayPattern(string iPhonePattern, WaveForm androidPattern, RumbleWaveForm rumblePattern, HapticType fallback);
}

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
        var steps = device switch
        {
            DeviceKind.IPhone => iPhonePattern,
            DeviceKind.Android => string.Join(' ', androidPattern.Pattern.Zip(androidPattern.Amplitudes)),
            _ => string.Join(' ', rumblePattern.Pattern.Zip(rumblePattern.LowAmplitudes, rumblePattern.HighAmplitudes)),
        };
        if (steps.Length == 0) Play(fallback);
        else if (Enabled) journal.Record("Pattern", new EventParameter("steps", steps));
    }
}
