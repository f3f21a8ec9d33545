/*
 * Checks the samples that Synthesiser.Render makes, both for the content's clips and for small
 * recipes written in the tests. Read turns a recipe into a clip, and LeftOf renders it and decodes
 * the left channel, on which the checks of sound rest. Pitch is measured by counting waves, and
 * the likeness of two noises by correlation. The last test covers recipes that Read must refuse.
 */
namespace Corvel.Engine.Tests;

public sealed class SynthesiserTests
{
    public static TheoryData<string> ClipNames => [.. AudioClip.LoadAll().Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(ClipNames))]
    public void Every_sound_is_audible_unclipped_and_without_a_click_at_its_ends(string name)
    {
        var clip = AudioClip.Load(name);
        var left = LeftOf(clip);

        Assert.InRange(left.Max(Math.Abs), 0.03f, 0.9f);
        Assert.InRange(left.Average(), -0.005f, 0.005f);
        Assert.Equal(clip.Length, (float)left.Length / Synthesiser.SampleRate, tolerance: 0.01f);
        if (clip.IsMusic)
        {
            // The seam may bend no more sharply than the waveform does just before it.
            float[] joined = [.. left[^400..], .. left[..2]];
            // Of these 400 bends only the last two reach across the seam, so they are held against
            // the 398 before them.
            var bends = Enumerable.Range(1, 400).Select(i => Math.Abs(joined[i + 1] - 2 * joined[i] + joined[i - 1])).ToArray();
            Assert.True(bends[^2..].Max() <= 2 * bends[..^2].Max() + 0.001f, "the loop clicks");
            // The last chunk is skipped, as it may be only a fraction of a second.
            Assert.All(left.Chunk(Synthesiser.SampleRate).SkipLast(1), second => Assert.True(second.Max() > 0.03f, "the music drops out"));
        }
        else
        {
            Assert.All(left[..2].Concat(left[^20..]), sample => Assert.InRange(sample, -0.002f, 0.002f));
        }
    }

    /// <summary>
    /// Over Dm, degree 3 is F: the first D above A3 is D4, and its third is F4 at 349 Hz. Degree 12
    /// is a fifth above the octave, so from D3 it goes past D4 to A4 at 440 Hz.
    /// </summary>
    [Theory]
    [InlineData("notes: A4", 440)]
    [InlineData("notes: Bb3", 233)]
    [InlineData("notes: '3', low: A3", 349)]
    [InlineData("notes: '12', low: C3", 440)]
    public void Notes_and_chord_degrees_sound_at_their_pitch(string track, int hertz)
    {
        const string SecondOfSine = "tones: [{wave: sine, length: 0.99, release: 0.01}]";
        var left = LeftOf(Read($"{{loudness: -12, step: 1, bar: 1, chords: Dm, tracks: [{{{SecondOfSine}, {track}}}]}}"));

        // Each rise through zero is one wave and the note lasts one second, so the count is the
        // frequency.
        Assert.InRange(left.Zip(left.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0), hertz - 2, hertz + 2);
    }

    [Fact]
    public void A_note_that_rings_past_the_end_of_a_loop_is_heard_at_its_start()
    {
        // The loop is 4 steps of 0.1 s, and the bell enters at 0.3 s after three rests. Only its
        // tail, carried round, can sound in the first 200 samples.
        var left = LeftOf(Read("{loudness: -12, step: 0.1, bar: 4, chords: C, tracks: [{instrument: bell, notes: . . . C5}]}"));

        Assert.True(left[..200].Max() > 0.05f);
    }

    [Fact]
    public void Every_noise_is_a_noise_of_its_own_yet_the_same_at_each_rendering()
    {
        const string Hiss = "{loudness: -20, tones: [{wave: noise, length: 0.3}]}";
        var one = AudioClip.Read("one", ContentNode.Parse(Hiss, "one.yaml"));
        var other = AudioClip.Read("other", ContentNode.Parse(Hiss, "other.yaml"));

        Assert.Equal(1, Correlation(LeftOf(one), LeftOf(one)), tolerance: 1e-6);
        // The recipes are equal, so the difference comes from the names given to the clips.
        Assert.InRange(Correlation(LeftOf(one), LeftOf(other)), -0.1, 0.1);
        Assert.InRange(Correlation(LeftOf(one), LeftOf(one, variant: 1)), -0.1, 0.1);
    }

    [Theory]
    [InlineData("{instrument: kazoo}", "no instrument")]
    [InlineData("{instrument: bell, notes: H4}", "'H4'")]
    [InlineData("{instrument: bell, notes: C4 D4 | E4}", "does not have 2 steps")]
    [InlineData("{instrument: bell, notes: C4, bars: 1-3}", "bars 1-3")]
    [InlineData("{tones: [{wave: sine, decay: 0}]}", "above 0")]
    [InlineData("{tones: [{wave: sine, delay: 1}]}", "unknown field")]
    public void A_mistake_in_a_recipe_names_its_line(string track, string problem)
    {
        // The track stands on the fourth line. The chords C G make two bars of two steps, which is
        // what bars 1-3 and the short bar after the | break.
        var error = Assert.Throws<ContentException>(() => Read($"loudness: -12\nbar: 2\nchords: C G\ntracks: [{track}]"));

        Assert.StartsWith("test.yaml:4:", error.Message);
        Assert.Contains(problem, error.Message);
    }

    private static AudioClip Read(string yaml) => AudioClip.Read("test", ContentNode.Parse(yaml, "test.yaml"));

    /// <summary>
    /// A frame is 4 bytes, two 16-bit samples, and ToInt16 reads the first two bytes, the left one.
    /// Dividing by 32768 brings it into the range from -1 to just under 1.
    /// </summary>
    private static float[] LeftOf(AudioClip clip, int variant = 0) =>
        [.. Synthesiser.Render(clip, variant).Chunk(4).Select(frame => BitConverter.ToInt16(frame) / 32768f)];

    private static double Correlation(float[] a, float[] b)
    {
        double Dot(float[] x, float[] y) => x.Zip(y, (p, q) => (double)p * q).Sum();
        return Dot(a, b) / Math.Sqrt(Dot(a, a) * Dot(b, b));
    }
}
