namespace Corvel.Engine;

/// <summary>An instrument (a stack of tones), its notes and its place in the mix. Pan runs from -1, left, to 1.</summary>
internal sealed record SoundTrack(IReadOnlyList<Tone> Tones, IReadOnlyList<Note> Notes, float Gain, float Pan, float Reverb)
{
    public float EndOf(float noteLength) => Tones.Max(tone => tone.EndOf(noteLength));
}
