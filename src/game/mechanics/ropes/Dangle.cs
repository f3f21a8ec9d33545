namespace Corvel.Game;

/// <summary>
/// Makes the piece that a cut leaves on a load hang from its knot. The piece weighs next to nothing, and a falling load would
/// otherwise carry it upright: nothing pulls it down beside a load that falls as fast as it does, and the air holds it up. So every
/// change in the load's motion is handed on to its links, and their drag works against their motion about the load.
/// </summary>
public sealed class Dangle(Rope piece, Body load) : Component
{
    private Vector2 loadVelocity = load.Velocity;

    /// <summary>The links' own drag, per second, which now works on their motion about the load in place of through the air.</summary>
    private float drag;

    protected override void OnWake()
    {
        drag = piece.GetNodes()[0].rb.Drag;
        foreach (var node in piece.GetNodes()) node.rb.Drag = 0;
    }

    protected override void OnPhysicsStep()
    {
        if (!load.IsRunning)
        {
            Enabled = false;
            return;
        }

        var (change, keep) = (load.Velocity - loadVelocity, 1 - drag * Clock.DeltaTime);
        loadVelocity = load.Velocity;

        // A blow to the load reaches the links through the knot, as it would anyway; handed on as well, it would fling them.
        var most = Physics.Gravity.Length() * Clock.DeltaTime;
        if (change.LengthSquared() > most * most) change = change.Normalized() * most;
        var nodes = piece.GetNodes();
        for (var i = 0; i < nodes.Count; i++)
        {
            var link = nodes[i].rb;
            link.Velocity = load.Velocity + (link.Velocity + change - load.Velocity) * keep;
        }
    }
}
