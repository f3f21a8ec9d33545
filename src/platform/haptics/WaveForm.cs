namespace Corvel.Platform;

/// <summary>A vibration of steps: how many milliseconds each lasts and how strong it is, from 0 to 255.</summary>
public sealed record WaveForm(IReadOnlyList<int> Pattern, IReadOnlyList<int> Amplitudes);

/// <summary>A wave form for a controller's two motors.</summary>
public sealed record RumbleWaveForm(IReadOnlyList<int> Pattern, IReadOnlyList<int> LowAmplitudes, IReadOnlyList<int> HighAmplitudes);
