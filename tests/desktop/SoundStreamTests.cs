/*
 * Steps a SoundStream by hand, with a clock that moves only when told and a FakeSoundDevice that
 * records what it is given and what it has played. Rig.Play ticks the game and, after each tick,
 * runs the rounds that fit into it; a round moves the clock, lets the device play and calls
 * Stream.Pump, which returns false once the stream has ended. As nothing hangs on real time, the
 * tests can compare samples one by one with those of an undisturbed run.
 */
namespace Corvel.Desktop.Tests;

/// <summary>The sound thread's rounds, stepped by the test against a device that plays as it is told.</summary>
public sealed class SoundStreamTests
{
    private static readonly AudioClip Music = AudioClip.Read("test#music", ContentNode.Parse(
        "{loudness: -20, step: 0.25, bar: 4, chords: C G, tracks: [{tones: [{wave: triangle, decay: 0.3}], notes: C4 E4 G4 C5}]}",
        "test.yaml"));

    private static readonly AudioClip Knock = AudioClip.Read("test#knock", ContentNode.Parse(
        "{loudness: -20, tones: [{wave: sine, pitch: 300, decay: 0.2}]}", "test.yaml"));

    /// <summary>
    /// Shared by the rigs, so the clips are synthesised once. Waiting for them here keeps a test's
    /// samples from depending on how soon a clip is ready.
    /// </summary>
    private static readonly Lazy<SoundBank> Bank = new(() =>
    {
        var bank = new SoundBank([Music, Knock]);
        bank.WaitForAll();
        return bank;
    });

    [Fact]
    public void A_lost_device_is_logged_once_pulled_no_more_and_the_music_goes_on_where_it_was_on_the_device_that_comes_back()
    {
        // One second before the loss and two after it: the reference must reach as far as the
        // music can get.
        var unbroken = Unbroken(seconds: 3);
        using var game = new Rig();
        game.StartMusic();
        game.Play(seconds: 1);
        // Queued counts what the device was given, Heard what it has played of that. The two
        // differ by what still waits in the device when it goes.
        var (heard, mixed) = (game.Device.Heard.Count, game.Device.Queued.Count);
        // The default goes first, so that a stream that looks for another device after the
        // unplugging finds none.
        game.Device.HasDefault = false;
        game.Device.Unplug();
        game.Play(seconds: 5, everyTick: () => game.Effects.PlayOnce(Knock));

        Assert.Equal(mixed, game.Device.Queued.Count);
        Assert.Equal(heard, game.Device.Heard.Count);
        // The one voice is the music. The knocks asked for at every tick must not pile up, or they
        // would burst out together when the device returns.
        Assert.Equal(1, game.Mixer.VoiceCount);
        Assert.Single(game.Host.Lines, line => line.Level == LogLevel.Warning && line.Message.Contains("sound device has gone"));

        game.Device.HasDefault = true;
        game.Play(seconds: 2);
        var resumed = game.Device.Heard.Skip(heard).ToArray();
        // Samples come in pairs, one for each side, so this asks for more than half a second of
        // sound.
        Assert.True(resumed.Length > Synthesiser.SampleRate, $"{resumed.Length / 2} frames heard after the device came back");
        // The music resumes at the first sample not yet queued before the loss; what was queued
        // but unheard is not played again. No knock is asked for in these two seconds, so the
        // samples can match exactly.
        Assert.Equal(unbroken.Skip(mixed).Take(resumed.Length), resumed);
    }

    [Fact]
    public void With_no_device_at_the_start_it_says_so_and_plays_the_music_from_its_start_on_the_device_that_comes_later()
    {
        var unbroken = Unbroken(seconds: 2);
        using var game = new Rig();
        game.Device.HasDefault = false;
        game.StartMusic();
        game.Play(seconds: 3, everyTick: () => game.Effects.PlayOnce(Knock));

        Assert.Empty(game.Device.Queued);
        Assert.Equal(1, game.Mixer.VoiceCount);
        Assert.Single(game.Host.Lines, line => line.Level == LogLevel.Warning && line.Message.Contains("no sound device"));

        game.Device.HasDefault = true;
        game.Play(seconds: 2);
        var played = game.Device.Queued;
        Assert.True(played.Count > Synthesiser.SampleRate, $"{played.Count / 2} frames played on the device that came");
        // Either list may be the longer one, so both are cut to the shorter length.
        Assert.Equal(unbroken.Take(played.Count), played.Take(unbroken.Count));
    }

    [Fact]
    public async Task Closing_leaves_a_device_that_will_not_close_to_end_with_the_game()
    {
        var hang = new TaskCompletionSource();
        using var game = new Rig();
        game.StartMusic();
        game.Play(seconds: 0.5f);
        game.Device.HoldsClosing = hang.Task;

        // Far less than the half minute that a sound server that hangs holds the library.
        try
        {
            // Dispose runs on another thread with a time limit, so that a stream that waits for
            // the device fails the test and does not hang it.
            await Task.Run(game.Stream.Dispose, TestContext.Current.CancellationToken).WaitAsync(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken);
        }
        finally
        {
            // Lets the held close finish even when the wait has timed out, so that no thread stays
            // blocked after the test.
            hang.SetResult();
        }

        Assert.Single(game.Host.Lines, line => line.Level == LogLevel.Warning && line.Message.Contains("did not close in time"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_fades_the_sound_out_within_a_quarter_second_even_on_a_device_that_hangs(bool stalls)
    {
        using var game = new Rig();
        game.StartMusic();
        game.Play(seconds: 1.5f);
        // The cast to int matters: Math.Abs throws on the lowest short, which has no positive
        // counterpart.
        var loudest = game.Device.Heard.Max(sample => Math.Abs((int)sample));
        game.Device.Stalls = stalls;

        game.Stream.End();
        // Rounds are counted in sound time, not real time: a quarter second is 125 rounds of 2 ms,
        // and one more is allowed.
        var rounds = 0;
        while (game.Round()) Assert.True(++rounds * Rig.RoundSeconds <= 0.25f + Rig.RoundSeconds, "the ending drags on");

        if (stalls) return;
        // The last 2 ms, for both sides, must be below a hundredth of the loudest sample.
        var tail = game.Device.Heard.TakeLast(2 * Synthesiser.SampleRate / 500);
        Assert.True(tail.Max(sample => Math.Abs((int)sample)) < loudest / 100, "the sound is cut off");
        // The last 25 ms, of one side only: neighbours in the list would otherwise be left and
        // right of one moment, and their difference says nothing about a click.
        var fade = game.Device.Heard.TakeLast(2 * Synthesiser.SampleRate / 40).Where((_, i) => i % 2 == 0).ToArray();
        var steps = fade.Zip(fade.Skip(1), (a, b) => Math.Abs(b - a));
        Assert.True(steps.Max() < loudest / 4, "the fade clicks");
    }

    [Fact]
    public void Once_the_sound_thread_has_died_the_game_plays_on_and_queues_no_voice_for_nobody()
    {
        using var game = new Rig();
        game.StartMusic();
        game.Play(seconds: 0.5f);
        game.Device.Fails = true;

        Assert.False(game.Round());
        Assert.Contains("the sound driver has crashed", Assert.Single(game.Host.TakeErrors()));
        // A minute of play with no more rounds, since the thread that would take them is dead.
        // Nothing drains the mixer here, so a voice that was still accepted would show in the
        // count.
        for (var tick = 0; tick < 60 * Clock.TicksPerSecond; tick++)
        {
            if (tick % Clock.TicksPerSecond == 0) game.StartMusic();
            game.Effects.PlayOnce(Knock);
            game.Host.Tick();
        }

        Assert.Equal(0, game.Mixer.VoiceCount);
    }

    /// <summary>What the device is given of the music in that time, with nothing in the way.</summary>
    private static List<short> Unbroken(float seconds)
    {
        using var rig = new Rig();
        rig.StartMusic();
        rig.Play(seconds);
        return rig.Device.Queued;
    }

    /// <summary>A world whose speakers are a stream on a <see cref="FakeSoundDevice"/>, and the sound thread's rounds in step with its ticks.</summary>
    private sealed class Rig : IDisposable
    {
        /// <summary>The sound thread waits about this long between rounds.</summary>
        public const float RoundSeconds = 0.002f;

        private readonly SoundClock clock = new();

        public Rig()
        {
            Host = new HeadlessHost();
            Mixer = new Mixer(Bank.Value);
            // The stream asks this whenever it looks for a device, so a test can take the default
            // away and give it back. It is the same fake each time, whose records therefore run on
            // across a loss.
            Stream = new SoundStream(() => Device.HasDefault ? Device : null, Mixer, clock);
            Speakers.Connect(Host.World, Mixer, Stream);
            Effects = new SceneObject("Effects").Spawn().Add<AudioSource>();
            // Loops, so that the music's voice does not end by itself while a test counts voices.
            MusicSource = new SceneObject("Music").Spawn().Add(new AudioSource { Loop = true, Clip = Music });
        }

        public HeadlessHost Host { get; }

        public FakeSoundDevice Device { get; } = new();

        public Mixer Mixer { get; }

        public SoundStream Stream { get; }

        public AudioSource Effects { get; }

        private AudioSource MusicSource { get; }

        public void StartMusic() => MusicSource.Play();

        /// <summary>Ticks the game, and between ticks lets the device play and the sound thread take its rounds.</summary>
        public void Play(float seconds, Action? everyTick = null)
        {
            // Rounded to whole rounds, so sound time may drift a little from game time. The
            // reference runs drift alike, which keeps their samples comparable.
            var roundsPerTick = (int)MathF.Round(Clock.TickSeconds / RoundSeconds);
            for (var tick = 0; tick < seconds * Clock.TicksPerSecond; tick++)
            {
                everyTick?.Invoke();
                Host.Tick();
                for (var round = 0; round < roundsPerTick; round++) Assert.True(Round(), "the stream ended");
            }
        }

        /// <summary>One round of the sound thread, after the device has played for the time it waits.</summary>
        public bool Round()
        {
            // 2 ms are 20,000 ticks, the unit in which SoundClock reports its frequency.
            clock.Now += TimeSpan.FromSeconds(RoundSeconds).Ticks;
            // The device plays before the pump, so that the stream finds room to fill. A fraction
            // of a frame is dropped.
            Device.Play((int)(RoundSeconds * Synthesiser.SampleRate));
            return Stream.Pump();
        }

        public void Dispose() => Host.Dispose();
    }

    /// <summary>
    /// Time stands still between rounds, so waits and timeouts measured with it are the same on a
    /// slow machine.
    /// </summary>
    private sealed class SoundClock : TimeProvider
    {
        public long Now { get; set; }

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Now;
    }
}
