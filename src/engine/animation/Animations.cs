/*
 * In the animation phase of each tick, one shared roster advances its enrolled figures and clips
 * by the delta time.
 */
namespace Corvel.Engine;

/// <summary>The world's running figures and clips.</summary>
internal sealed class Animations
{
    private readonly Roster<IAnimated> running = new();

    public Animations() => World.Current.Hook(Phase.Animation, () => running.CallAll(static member => member.Advance(Clock.DeltaTime)));

    public static Roster<IAnimated> Running => World.Service<Animations>().running;
}
