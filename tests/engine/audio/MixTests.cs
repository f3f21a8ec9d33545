/*
 * Holds the content's clips to limits of loudness, peak, spectrum and repetition, so that a change
 * to a recipe which upsets the balance fails here. The levels come from Measured, which renders
 * and measures the clips once, on first use; it is static because xunit makes a new instance for
 * each test. Tests that need part of a piece, such as its bass or drums, render those tracks
 * through Synthesiser.RenderParts. SoundMeter itself is checked against sines of known level.
 */
namespace Corvel.Engine.Tests;

/// <summary>The levels of the clips against each other, measured as they are heard. The game plays every effect and every piece
/// of music at full volume.</summary>
public sealed class MixTests
{
    private static readonly Lazy<Dictionary<string, ClipLevels>> Measured = new(() => AudioClip.LoadAll().AsParallel()
        .ToDictionary(clip => clip.Name, ClipLevels.Of));

    private static Dictionary<string, ClipLevels> Levels => Measured.Value;

    private static IEnumerable<AudioClip> Music => AudioClip.LoadAll().Where(clip => clip.IsMusic);

    /// <summary>Which effects can be heard over which music, from where the game plays them: a level has the sounds of its figures
    /// and things, and its panels and buttons; the menu its popups, shop and wheel; the castle its building.</summary>
    private static Dictionary<string, string[]> Screens
    {
        get
        {
            string[] everywhere = ["click", "denied", "toggle", "popup_open", "popup_close", "coin_fly", "reward"];
            string[] level = [.. everywhere, "whoosh", "win", "lose", "firework", "fanfare"];
            string[] menu = [.. everywhere, "start", "purchase", "equip", "fanfare", "wheel_tick", "wheel_turn", "egg_crack", "pet_chirp"];
            return new()
            {
                ["music/level#theme"] = [.. Levels.Keys.Where(name => name.Split('#')[0] is "figures" or "level"), .. OnScreens(level)],
                ["music/menu#theme"] = [.. OnScreens(menu), "figures#cheer"],
                ["music/castle#theme"] = [.. OnScreens(everywhere), "screens#hammer", "screens#build_done"],
            };
        }
    }

    [Fact]
    public void Every_clip_is_as_loud_as_its_recipe_asks_and_well_under_full_scale()
    {
        Assert.All(Levels, pair =>
        {
            var asked = AudioClip.Load(pair.Key).Recipe.Loudness;
            Assert.InRange(pair.Value.Loudness, asked - 0.5, asked + 0.5);
            Assert.True(pair.Value.Peak < -1, $"{pair.Key} peaks at {pair.Value.Peak:0.0} dBFS");
        });
    }

    [Fact]
    public void Music_sits_eight_dB_under_the_middle_effect_of_its_screen_and_three_under_the_quietest()
    {
        Assert.All(Screens, screen =>
        {
            var music = Levels[screen.Key].Loudness;
            var effects = screen.Value.Select(name => Levels[name].Loudness).Order().ToArray();
            // For an even count this is the upper of the two in the middle: the menu's 16 effects
            // give the ninth quietest. With music at -30 it must lie between -24 and -20.
            Assert.InRange(effects[effects.Length / 2] - music, 6, 10);
            Assert.All(screen.Value, name =>
                Assert.True(Levels[name].Loudness >= music + 3, $"{name} is {Levels[name].Loudness:0.0} LUFS over music of {music:0.0}"));
        });
    }

    [Fact]
    public void A_laptops_speakers_take_at_most_6_dB_from_any_effect_or_bass_line()
    {
        var effects = Levels.Where(pair => !AudioClip.Load(pair.Key).IsMusic);
        // The bass is rendered alone, since the rest of the band would mask what a small speaker
        // loses of it. RenderParts gives one part for each group of tracks, here a single one.
        var bassLines = Music.AsParallel().ToDictionary(piece => piece.Name, piece =>
            ClipLevels.Of(piece, Synthesiser.RenderParts(piece, piece.Recipe.Tracks.Where(track => track.Name == "bass"))[0]));

        Assert.All(effects.Concat(bassLines), pair =>
            Assert.True(pair.Value.SpeakerLoss <= 6, $"{pair.Key} loses {pair.Value.SpeakerLoss:0.0} dB"));
    }

    /// <summary>
    /// Hiss is a share of the whole, so 0.05 means 5 %, and music is held to it as well as effects.
    /// </summary>
    [Fact]
    public void Nothing_is_harsh_above_8_kHz() =>
        Assert.All(Levels, pair => Assert.True(pair.Value.Hiss < 0.05, $"{pair.Key} has {pair.Value.Hiss:0%} above 8 kHz"));

    [Fact]
    public void The_drums_of_every_piece_are_heard_under_its_tune()
    {
        Assert.All(Music.AsParallel().ToList(), piece =>
        {
            var tracks = piece.Recipe.Tracks;
            // A frequency of 1 marks a note without pitch, so a track with no other notes counts
            // as drums. The band is what has at least one pitched note, less the bass.
            var drums = tracks.Where(track => track.Notes.All(note => note.Frequency == 1));
            var band = tracks.Where(track => track.Name != "bass" && track.Notes.Any(note => note.Frequency > 1));
            var parts = Synthesiser.RenderParts(piece, drums, band).Select(part => SoundMeter.Integrated(part)).ToArray();
            // Parts come back in the order of the arguments, drums first. Drums at -26 under a
            // band at -20 pass, being 6 lower.
            Assert.True(parts[1] - parts[0] is >= 2 and <= 10, $"{piece.Name}: drums {parts[0]:0.0}, the rest {parts[1]:0.0} LUFS");
        });
    }

    [Fact]
    public void No_eight_bars_of_a_piece_repeat_another_eight_and_the_castle_plays_as_long_as_the_menu()
    {
        Assert.All(Music, piece =>
        {
            var blocks = EightBarBlocks(piece);
            // IndexOf looks only past the block itself and gives -1 when nothing matches, which
            // the + 1 turns into 0. If bars 1 to 8 came again from bar 9, the pair would be (1,
            // 9).
            var repeats = blocks.Select((notes, first) => (First: first + 1, Again: blocks.IndexOf(notes, first + 1) + 1))
                .Where(pair => pair.Again > 0);
            Assert.Empty(repeats);
        });

        Assert.True(AudioClip.Load("music/castle#theme").Length >= AudioClip.Load("music/menu#theme").Length);
    }

    [Fact]
    public void A_punch_does_not_pass_for_a_footstep_when_it_lands_while_the_hero_walks()
    {
        var (punch, step) = (ClipLevels.Samples(Synthesiser.Render(AudioClip.Load("figures#punch"))),
            ClipLevels.Samples(Synthesiser.Render(AudioClip.Load("figures#footstep"))));
        double Body(float[] stereo) => 1 - SoundMeter.ShareAbove(stereo, 250);
        // Only the first 20 ms count, where the blow lands; the span needs two samples for each
        // frame.
        double Smack(float[] stereo) => SoundMeter.ShareAbove(stereo.AsSpan(0, 2 * Synthesiser.Frames(0.02f)), 3000);
        // Gives the time of the last sample above a hundredth of the peak, which is 40 dB down.
        // Left and right alternate, hence the index is halved.
        float Ring(float[] stereo)
        {
            var peak = stereo.Max(MathF.Abs);
            return stereo.Index().Last(sample => MathF.Abs(sample.Item) > peak / 100).Index / 2f / Synthesiser.SampleRate;
        }

        // Assert.Multiple runs all four checks even when one fails, so a changed recipe shows
        // every difference it lost.
        Assert.Multiple(
            () => Assert.True(Levels["figures#punch"].Loudness - Levels["figures#footstep"].Loudness >= 3, "it is hardly louder"),
            () => Assert.True(Body(punch) >= 1.5 * Body(step), $"its body is {Body(punch):0%} of it, a step's {Body(step):0%}"),
            () => Assert.True(Smack(punch) >= 2 * Smack(step), $"its smack is {Smack(punch):0%} above 3 kHz, a step's {Smack(step):0%}"),
            () => Assert.True(Ring(punch) >= 1.5 * Ring(step), $"it rings for {Ring(punch):0.00} s, a step for {Ring(step):0.00} s"));
    }

    /// <summary>
    /// The tone of 0.1 s fills a quarter of the 400 ms over which momentary loudness is taken, so
    /// it reads 10 log 0.25, or 6 dB, lower. The other two show the weighting by pitch: 40 Hz
    /// counts 6.3 dB less than 1 kHz, and 4 kHz counts 3.3 dB more.
    /// </summary>
    [Theory]
    [InlineData(1000, 1, -20)]
    [InlineData(1000, 0.1, -26)]
    [InlineData(40, 1, -26.3)]
    [InlineData(4000, 1, -16.7)]
    public void The_meter_hears_as_a_listener_does(float hertz, float seconds, double momentary)
    {
        // A sine at -20 dB of full scale in both ears, then silence, which must not bring down the loudness of the whole.
        var stereo = new float[2 * Synthesiser.Frames(seconds + 2)];
        for (var i = 0; i < Synthesiser.Frames(seconds); i++)
        {
            stereo[2 * i] = stereo[2 * i + 1] = 0.1f * MathF.Sin(MathF.Tau * hertz * i / Synthesiser.SampleRate);
        }

        Assert.Equal(momentary, SoundMeter.Momentary(stereo), tolerance: 0.3);
        Assert.InRange(SoundMeter.Integrated(stereo), momentary - 1, momentary + 0.3);
    }

    /// <summary>Every note of every track, by the bar from which eight bars start, in time from that bar.</summary>
    private static List<string> EightBarBlocks(AudioClip piece)
    {
        const int Block = 8;
        var bar = piece.Recipe.BarLength!.Value;
        var bars = (int)MathF.Round(piece.Length / bar);
        // A window opens at each bar that still has eight to run, so 16 bars give 9 windows.
        // Starts are rounded to a millisecond, or float error could make equal notes differ, and
        // the track's index keeps the same notes on another track distinct.
        return [.. Enumerable.Range(0, bars - Block + 1).Select(first => string.Join(' ',
            from track in piece.Recipe.Tracks.Index()
            from note in track.Item.Notes
            let start = MathF.Round(note.Start - first * bar, 3)
            where start >= 0 && start < Block * bar - 0.001f
            select $"{track.Index}:{note with { Start = start }}"))];
    }

    private static IEnumerable<string> OnScreens(string[] names) => names.Select(name => "screens#" + name);
}
