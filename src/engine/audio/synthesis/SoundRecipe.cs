namespace Corvel.Engine;

/// <summary>Everything the synthesiser needs to make one clip.</summary>
/// <param name="Tracks">What plays.</param>
/// <param name="Loudness">The level of its loudest tenth of a second, in dB below full scale.</param>
/// <param name="LoopLength">For music, the seconds after which it starts over.</param>
internal sealed record SoundRecipe(IReadOnlyList<SoundTrack> Tracks, float Loudness, float? LoopLength)
{
    /// <summary>Seconds until the last note and its echo have died away.</summary>
    public float RingsUntil { get; } = Tracks.Max(track =>
        track.Notes.Max(note => note.Start + track.EndOf(note.Length)) + (track.Reverb > 0 ? Reverb.Tail : 0));
}

/// <summary>An instrument (a stack of tones), its notes and its place in the mix. Pan runs from -1, left, to 1.</summary>
internal sealed record SoundTrack(IReadOnlyList<Tone> Tones, IReadOnlyList<Note> Notes, float Gain, float Pan, float Reverb)
{
    public float EndOf(float noteLength) => Tones.Max(tone => tone.EndOf(noteLength));
}

/// <summary>One note, in seconds and Hz. A hit without a pitch has frequency 1.</summary>
internal readonly record struct Note(float Start, float Length, float Frequency, float Strength);
