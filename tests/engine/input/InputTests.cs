/*
 * Queues two clicks before a single tick has run and checks that none of their events is merged or
 * lost.
 */
namespace Corvel.Engine.Tests;

public sealed class InputTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Clicks_quicker_than_a_tick_are_all_seen_where_they_happened()
    {
        foreach (var point in new[] { Vector2.UnitX, Vector2.UnitY })
        {
            Input.Send(new InputEvent.Press(point));
            Input.Send(new InputEvent.Release(point));
        }

        var seen = new List<(bool Pressed, bool Released, Vector2 Pointer)>();
        // Pressed, Released and Pointer are read once per frame; the queue gives up one event per
        // tick, so four events need the four ticks below.
        using var watch = Frames.Every().Subscribe(_ => seen.Add((Input.Pressed, Input.Released, Input.Pointer)));
        host.Tick(4);
        var (first, second) = (Vector2.UnitX, Vector2.UnitY);
        Assert.Equal([(true, false, first), (false, true, first), (true, false, second), (false, true, second)], seen);
    }
}
