using System.Collections.Concurrent;

namespace Corvel.Engine.Tests;

public sealed class SoundBankTests
{
    [Fact]
    public void A_piece_that_is_asked_for_is_ready_while_the_shorter_ones_queued_ahead_of_it_still_render()
    {
        AudioClip Piece(string name, int bars) => AudioClip.Read($"test#{name}", ContentNode.Parse(
            $"{{loudness: -20, step: 0.25, bar: 4, chords: {string.Join(' ', Enumerable.Repeat("C", bars))}, " +
            "tracks: [{tones: [{wave: triangle, decay: 0.2}], notes: C4 E4 G4 C5}]}", "test.yaml"));
        var (menu, castle, level) = (Piece("menu", 1), Piece("castle", 2), Piece("level", 4));
        using var menuMayRender = new ManualResetEventSlim();
        var rendered = new ConcurrentQueue<AudioClip>();
        var bank = new SoundBank([level, castle, menu], clip =>
        {
            // The shortest may already be under way when the level's music is asked for, and takes as long as it takes.
            if (clip == menu) menuMayRender.Wait();
            rendered.Enqueue(clip);
            return SoundBank.Synthesise(clip);
        });

        Assert.Null(bank.Find(level));
        Assert.True(SpinWait.SpinUntil(() => bank.Find(level) is not null, TimeSpan.FromSeconds(30)), "the level's music waits");
        menuMayRender.Set();
        bank.WaitForAll();

        Assert.Equal(level, rendered.First());
    }
}
