namespace Corvel.Engine;

/// <summary>Everything the synthesiser needs to make one clip.</summary>
/// <param name="Tracks">What plays.</param>
/// <param name="Loudness">K-weighted, in LUFS: an effect's loudest 400 ms, or the whole of a piece of music.</param>
/// <param name="LoopLength">For music, the seconds after which it starts over.</param>
internal sealed record SoundRecipe(IReadOnlyList<SoundTrack> Tracks, float Loudness, float? LoopLength)
{
    /// <summary>For music, the seconds of a bar.</summary>
    public float? BarLength { get; init; }

    /// <summary>Seconds until the last note and its echo have died away.</summary>
    public float RingsUntil { get; } = Tracks.Max(track =>
        track.Notes.Max(note => note.Start + track.EndOf(note.Length)) + (track.Reverb > 0 ? Reverb.Tail : 0));
}
