/*
 * Sends clips through the Mixer and checks the samples that come out: peaks, fades, clicks, and
 * which effects are still heard. Each test makes its own Mixdown, which pulls one tick's worth of
 * sound at each tick and keeps it, so there is sound only for time that was waited. Positions
 * taken from Heard.Count are in samples, left and right in turn, while PeakOf takes frames, half
 * as many. Random timings come from fixed seeds, so a failing trial can be repeated.
 */
namespace Corvel.Engine.Tests;

/// <summary>The real clips, synthesised as the window synthesises them, through the mixer that the window plays.</summary>
public sealed class MixerTests
{
    private const int Trials = 12;
    private static readonly AudioClip LevelMusic = AudioClip.Load("music/level#theme");
    private static readonly AudioClip Win = AudioClip.Load("screens#win");
    private static readonly AudioClip Coin = AudioClip.Load("level#coin_1");

    /// <summary>
    /// Each name but the last picks a case in Cues; the last falls through to its default and also
    /// has its music drawn at random.
    /// </summary>
    public static TheoryData<string> WorstCases => ["explosion", "lava_on_water", "win", "anything"];

    [Theory]
    [MemberData(nameof(WorstCases))]
    public void The_loudest_overlaps_of_play_stay_under_full_scale_at_any_timing(string overlap)
    {
        for (var trial = 0; trial < Trials; trial++)
        {
            // The trial is the seed, and the music, the wait and the cues draw from it in turn, so
            // an added draw shifts those after it.
            var random = new Random(trial);
            using var mix = new Mixdown();
            var music = overlap == "anything" ? random.GetItems(Mixdown.Music, 1)[0] : LevelMusic;
            mix.StartMusic(music);
            // The cues begin at least 3.5 s before the piece ends: one of 60 s is cued somewhere
            // from 1.5 to 56.5 s.
            mix.Wait(1.5f + (float)random.NextDouble() * (music.Length - 5));
            // Counted in frames, so that the peak leaves out what was heard before the cues.
            var cued = (int)(mix.Seconds * Synthesiser.SampleRate);
            mix.Play(Cues(overlap, random));

            var peak = mix.PeakOf(cued);
            var (peakDb, limitedDb) = (20 * MathF.Log10(peak), 20 * MathF.Log10(mix.Mixer.LeastLimiterGain));
            Assert.True(peak <= Mixer.Ceiling, $"{overlap}, trial {trial}: a peak of {peakDb:0.0} dBFS, limited by {limitedDb:0.0} dB");
            if (trial == 0) mix.Keep(overlap);
        }
    }

    [Fact]
    public void A_vital_sound_is_heard_however_many_others_ring()
    {
        using var mix = new Mixdown();
        // Half as many clips as there are voices, each played twice, fill the mixer with sounds
        // that still ring when Win comes. Each gets a source of its own, since one source drops a
        // quick repeat of a clip.
        var longest = Mixdown.Effects.Where(clip => clip != Win).OrderByDescending(clip => clip.Length).Take(Mixer.MaxVoices / 2);
        var source = mix.NewSource();
        foreach (var clip in longest.Concat(longest)) mix.NewSource().PlayOnce(clip);
        mix.Wait(0.1f);
        Assert.Equal(Mixer.MaxVoices, mix.Mixer.EffectsHeard().Length);

        source.PlayOnce(Win, vital: true);
        mix.Wait(0.05f);

        Assert.Contains(Win, mix.Mixer.EffectsHeard());
        // The count is still at its maximum, so one of the others gave way to Win.
        Assert.Equal(Mixer.MaxVoices, mix.Mixer.EffectsHeard().Length);
    }

    [Fact]
    public void A_burst_of_one_clip_is_thinned_and_each_voice_leaves_once_it_falls_silent()
    {
        using var mix = new Mixdown();
        var source = mix.NewSource();
        var most = 0;
        for (var i = 0; i < 12; i++)
        {
            source.PlayOnce(Coin);
            mix.Wait(0.05f);
            most = Math.Max(most, mix.Mixer.EffectsHeard().Count(clip => clip == Coin));
        }

        // Equality shows both that the limit was reached and that it held.
        Assert.Equal(Mixer.MaxOfOneClip, most);
        // Half the clip's length is enough, so a voice goes when its sound has died away and not
        // when its samples run out.
        mix.Wait(Coin.Length / 2);
        mix.Keep("burst");
        Assert.Empty(mix.Mixer.EffectsHeard());
    }

    [Fact]
    public void Music_fades_in_and_a_pause_fades_everything_out_and_back_within_milliseconds()
    {
        using var mix = new Mixdown();
        mix.StartMusic(LevelMusic);
        mix.Wait(2);
        Assert.True(mix.Heard.Take(2 * Synthesiser.SampleRate / 200).Max(MathF.Abs) < 0.01f, "the music opens loud");

        var paused = mix.Heard.Count;
        mix.Mixer.SetPaused(true);
        mix.Wait(0.1f);
        mix.Mixer.SetPaused(false);
        var resumed = mix.Heard.Count;
        mix.Wait(0.1f);
        mix.Keep("pause");

        // The fade has 20 ms to finish, and from there until the resumption the samples must be
        // exactly 0.
        var faded = paused + 2 * Synthesiser.SampleRate / 50;
        Assert.All(mix.Heard.Skip(faded).Take(resumed - faded), sample => Assert.Equal(0, sample));
        // Neither the pause nor the resumption bends the wave more sharply than the music itself does.
        var before = SharpestBend(mix.Heard.Skip(paused - 2 * Synthesiser.SampleRate / 10).Take(2 * Synthesiser.SampleRate / 10));
        // Looks from 100 frames before the change to 900 after it. The offsets are even numbers of
        // samples, so SharpestBend still finds the left channel in the even places.
        Assert.True(SharpestBend(mix.Heard.Skip(paused - 200).Take(2000)) <= before, "pausing clicks");
        Assert.True(SharpestBend(mix.Heard.Skip(resumed - 200).Take(2000)) <= before, "resuming clicks");
    }

    [Theory]
    [InlineData(0.4f)]
    [InlineData(3)]
    public void Music_stopped_while_it_fades_in_or_after_is_gone_within_the_stop_fade(float playedSeconds)
    {
        using var mix = new Mixdown();
        var music = mix.NewSource(loop: true);
        music.Clip = LevelMusic;
        music.Play();
        mix.Wait(playedSeconds);
        var stopped = mix.Heard.Count;
        music.Stop();
        mix.Wait(0.5f);

        // The stop reaches the mixer with the next frame, then fades over 0.15 s.
        var last = mix.Heard.Index().Last(sample => sample.Item != 0).Index;
        // The lower bound shows that the music fades and is not cut off; the upper one comes to
        // about 0.18 s.
        Assert.InRange((last - stopped) / 2f / Synthesiser.SampleRate, 0.05f, 0.15f + 2 * Clock.TickSeconds);
    }

    [Fact]
    public void Two_noises_started_together_add_up_as_two_and_not_as_one_twice_as_loud()
    {
        // Without a pitch that strays, which would hide two renderings that are one.
        const string Recipe = "{loudness: -20, tones: [{wave: noise, band: 3000, length: 0.5}]}";
        var hiss = AudioClip.Read("test#hiss", ContentNode.Parse(Recipe, "test.yaml"));
        var bank = new SoundBank([hiss]);
        bank.WaitForAll();

        float Loudness(int voices)
        {
            using var mix = new Mixdown(bank);
            foreach (var source in Enumerable.Range(0, voices).Select(_ => mix.NewSource()).ToArray()) source.PlayOnce(hiss);
            mix.Wait(hiss.Length);
            return 10 * MathF.Log10(mix.Heard.Average(sample => sample * sample));
        }

        // Two unrelated noises add in power, which gives about 3 dB, while two copies of one would
        // add in amplitude and give 6 dB.
        Assert.InRange(Loudness(2) - Loudness(1), 2f, 4.5f);
    }

    /// <summary>
    /// Times are in seconds from the start of the overlap and may come in any order, since
    /// Mixdown.Play sorts them. GetItems can draw the same clip more than once.
    /// </summary>
    private static IEnumerable<(float, AudioClip)> Cues(string overlap, Random random)
    {
        float Within(double seconds) => (float)(random.NextDouble() * seconds);
        AudioClip Clip(string name) => AudioClip.Load(name);
        var coins = new[] { Coin, Clip("level#coin_2"), Clip("level#coin_3") };
        return overlap switch
        {
            "explosion" =>
            [
                (Within(0.3), Clip("level#explosion")), (Within(0.3), Clip("level#fireball_burst")),
                (Within(0.5), Clip("level#thud")), (Within(0.6), Clip("figures#hero_die")),
            ],
            "lava_on_water" =>
            [
                (0, Clip("level#pour")), (Within(1), Clip("level#splash")), (Within(1.5), Clip("level#stone_crumble")),
                .. Enumerable.Range(0, 6).Select(_ => (Within(1.5), Clip("level#hiss"))),
                .. Enumerable.Range(0, 10).Select(_ => (0.2f + Within(1.3), Clip("level#stone_form"))),
            ],
            // The gems fly in 20 a second, the hero cheers, and the win opens on a salvo of five rockets, the first with the win.
            "win" => Victory(Within(1.5f)).Concat(
            [
                .. Enumerable.Range(0, 24).Select(gem => (gem * 0.05f + Within(0.02), random.GetItems(coins, 1)[0])),
                (Within(1.5), Clip("figures#cheer")),
            ]),
            _ => [.. random.GetItems(Mixdown.Effects, 10).Select(clip => (Within(0.8), clip))],
        };
    }

    /// <summary>
    /// With at = 1, the rockets burst at 1, 1.3, 1.6, 1.9 and 2.2 s, and Win sounds at 1.
    /// </summary>
    private static IEnumerable<(float, AudioClip)> Victory(float at) =>
        Enumerable.Range(0, 5).Select(rocket => (at + rocket * 0.3f, AudioClip.Load("screens#firework"))).Append((at, Win));

    /// <summary>
    /// Gives the largest second difference of the left channel. A straight slope gives 0, while a
    /// step from 0 to 0.5 gives 0.5, so a click stands out where a loud but smooth wave does not.
    /// It needs at least three frames, as Max throws on an empty sequence.
    /// </summary>
    private static float SharpestBend(IEnumerable<float> stereo)
    {
        var left = stereo.Where((_, i) => i % 2 == 0).ToArray();
        return Enumerable.Range(1, left.Length - 2).Max(i => MathF.Abs(left[i + 1] - 2 * left[i] + left[i - 1]));
    }
}
