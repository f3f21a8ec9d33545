namespace Corvel.Engine;

/// <summary>One note, in seconds and Hz. A hit without a pitch has frequency 1.</summary>
internal readonly record struct Note(float Start, float Length, float Frequency, float Strength);
