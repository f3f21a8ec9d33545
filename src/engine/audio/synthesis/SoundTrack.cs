namespace Corvel.Engine;

/// <summary>An instrument (a stack of tones), its notes and its place in the mix. Pan runs from -1, left, to 1.</summary>
/// <param name="Name">The instrument's, or "tones" for tones of its own.</param>
internal sealed record SoundTrack(string Name, IReadOnlyList<Tone> Tones, IReadOnlyList<Note> Notes, float Gain, float Pan, float Reverb)
{
    public float EndOf(float noteLength) => Tones.Max(tone => tone.EndOf(noteLength));
}
