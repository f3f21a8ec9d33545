/*
 * Checks which voices an AudioSource starts, how long it counts as playing and how its voices
 * follow its settings. Each test spawns a speaker in a headless world, where time passes through
 * host.Wait. The burst test reads what was started from SilentAudio.Played, while the last one
 * puts a Recorder in as the output to inspect the voices themselves.
 */
namespace Corvel.Engine.Tests;

public sealed class AudioSourceTests : IDisposable
{
    private static readonly AudioClip Hiss = AudioClip.Load("level#hiss");
    private static readonly AudioClip Click = AudioClip.Load("screens#click");

    /// <summary>
    /// Stays above the speaker: initialisers run in this order, and Spawn is handed no world.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly AudioSource source = new SceneObject("Speaker").Spawn().Add<AudioSource>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_burst_of_one_clip_is_heard_once_and_holds_no_other_back()
    {
        for (var i = 0; i < 100; i++) source.PlayOnce(Hiss);
        source.PlayOnce(Click);
        host.Wait(Hiss.Gap + 0.05f);
        source.PlayOnce(Hiss);

        Assert.Equal([Hiss, Click, Hiss], SilentAudio.Played);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_loop_plays_on_past_the_end_of_its_clip_even_while_the_game_is_paused(bool loop)
    {
        (source.Clip, source.Loop, Clock.Scale) = (Click, loop, 0);
        source.Play();
        Assert.True(source.IsPlaying);

        host.Wait(Click.Length + 0.1f);

        Assert.Equal(loop, source.IsPlaying);
    }

    [Fact]
    public void Voices_follow_their_source_and_stop_with_it()
    {
        var output = new Recorder();
        host.World.Provide<IAudioOutput>(output);
        source.Clip = Hiss;
        source.Play();
        source.Play();
        source.PlayOnce(Click, volume: 0.5f);
        source.Volume = 0.5f;
        // The second Play stops the first voice, while PlayOnce adds one beside it, at 0.5 × 0.5 =
        // 0.25. The source's volume also reaches voices that were started before it changed.
        Assert.Equal([(true, 0.5f), (false, 0.5f), (false, 0.25f)], output.Select(voice => (voice.IsStopped, voice.Volume)));

        source.Mute = true;
        Assert.All(output, voice => Assert.Equal(0, voice.Volume));
        Assert.True(source.IsPlaying);

        source.SceneObject.DestroyNow();
        Assert.All(output, voice => Assert.True(voice.IsStopped));
    }

    private sealed class Recorder : List<Voice>, IAudioOutput
    {
        public void Start(Voice voice) => Add(voice);
    }
}
