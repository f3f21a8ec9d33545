using System.Collections.Concurrent;

namespace Corvel.Engine.Tests;

public sealed class SoundBankTests
{
    [Fact]
    public void A_piece_that_is_asked_for_renders_before_the_shorter_ones_queued_ahead_of_it()
    {
        AudioClip Piece(string name, int bars) => AudioClip.Read($"test#{name}", ContentNode.Parse(
            $"{{loudness: -20, step: 0.25, bar: 4, chords: {string.Join(' ', Enumerable.Repeat("C", bars))}, " +
            "tracks: [{tones: [{wave: triangle, decay: 0.2}], notes: C4 E4 G4 C5}]}", "test.yaml"));
        var (menu, castle, level) = (Piece("menu", 1), Piece("castle", 2), Piece("level", 4));
        using var menuMayRender = new ManualResetEventSlim();
        var rendered = new ConcurrentQueue<AudioClip>();
        var bank = new SoundBank([level, castle, menu], clip =>
        {
            // The shortest may already be under way when the level's music is asked for; that one cannot be taken back.
            if (clip == menu) menuMayRender.Wait();
            rendered.Enqueue(clip);
            return SoundBank.Synthesise(clip);
        });

        Assert.Null(bank.Find(level));
        menuMayRender.Set();
        bank.WaitForAll();

        var order = rendered.ToList();
        Assert.True(order.IndexOf(level) < order.IndexOf(castle), string.Join(", ", order));
        Assert.NotNull(bank.Find(level));
    }
}
