/*
 * Plays particle effects, trails and lines on a HeadlessHost and judges them by particle counts,
 * bounds, visibility events and the commands they put into a DrawList. Drawn asks the Stage for a
 * fresh picture without advancing time, so a test must tick or wait first for changes to show.
 */
namespace Corvel.Engine.Tests;

public sealed class EffectTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_effect_draws_something_and_clears_itself_away_once_stopped()
    {
        // The names come from the fields of the YAML files themselves, so a new effect is tested
        // without a change here. Waiting for one effect to vanish before the next begins keeps its
        // quads from counting for its successor.
        foreach (var (name, _) in Content.List("effects", "*.yaml").SelectMany(file => Content.ReadYaml(file).Fields))
        {
            var effect = ParticleEffect.Burst(name, Vector2.Zero);
            Assert.True(host.WaitUntil(() => Drawn(DrawKind.Quad) > 0, seconds: 3), $"{name} shows nothing");
            effect.Stop();
            Assert.True(host.WaitUntil(() => !effect.IsAlive, seconds: 15), $"{name} stays");
        }
    }

    [Fact]
    public void A_burst_ends_by_itself_and_plays_again_while_a_loop_goes_on()
    {
        var holder = new SceneObject("Effects").Spawn();
        var (burst, loop) = (holder.Add(new ParticleEffect("dust")), holder.Add(new ParticleEffect("fire")));
        burst.Play();
        loop.Play();
        host.Wait(5);
        Assert.Equal((false, 0, true), (burst.IsPlaying, burst.ParticleCount, loop.IsPlaying));
        Assert.InRange(loop.ParticleCount, 5, 30);

        burst.Play();
        // A jump far ahead in time must leave the loop with its usual number of particles, neither
        // none nor a flood of them.
        loop.Time = 1000;
        host.Tick();
        Assert.NotEqual(0, burst.ParticleCount);
        Assert.InRange(loop.ParticleCount, 5, 30);
    }

    [Fact]
    public void A_trail_follows_its_object_and_fades_when_it_stops_emitting()
    {
        var trail = new SceneObject("Finger").Spawn().Add(new TrailView());
        for (var i = 0; i < 5; i++)
        {
            trail.Transform.Position = new Vector2(i, 0);
            host.Tick();
        }

        // The object went from x = 0 to x = 4, so the trail has to be at least 4 wide.
        Assert.InRange(trail.Bounds.Width, 4, 4.5);
        trail.Emitting = false;
        host.Wait(0.5f);
        Assert.Equal(0, Drawn(DrawKind.Shaded));
    }

    [Fact]
    public void An_object_becomes_invisible_when_the_last_of_its_picture_leaves_the_view()
    {
        var arrow = new SceneObject("Arrow").Spawn();
        arrow.Add(new LineView { Points = { new Vector2(-2, 0), Vector2.Zero } });
        var (watcher, heard) = (arrow.Add<VisibilityWatcher>(), new List<(string, float)>());
        watcher.BecameVisible += () => heard.Add(("in", arrow.Transform.Position.X));
        watcher.BecameInvisible += () => heard.Add(("out", arrow.Transform.Position.X));
        // The line reaches from 2 units left of the arrow to the arrow itself. Coming in, its tip
        // decides, at x = -3; going out, its tail does: at x = 5 it spans 3 to 5 and still shows,
        // at x = 6 it spans 4 to 6 and is gone.
        for (var x = -6; x < 9; x++)
        {
            arrow.Transform.Position = new Vector2(x, 0);
            host.Tick();
        }

        Assert.Equal([("in", -3), ("out", 6)], heard);
    }

    private static int Drawn(DrawKind kind)
    {
        var list = new DrawList();
        Stage.Draw(list);
        return list.Commands.ToArray().Count(command => command.Kind == kind);
    }
}
