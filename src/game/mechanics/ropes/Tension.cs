namespace Corvel.Game;

/// <summary>
/// Holds a hanging rope straight while its tether is taut, as the load's weight would if the links bore it, and calms its swing.
/// </summary>
public sealed class Tension(Rope rope, TetherJoint tether) : Component
{
    /// <summary>A tether this near its full length counts as taut.</summary>
    private const float TautWithin = 0.03f;

    /// <summary>Of the spring that draws each link to the straight line, per second squared and per second.</summary>
    private const float Stiffness = 500, Damping = 20;

    /// <summary>The rate, per second, at which a swing dies away.</summary>
    private const float SwingDrag = 0.15f;

    private readonly RopeNode[] nodes = [.. rope.GetNodes()];
    private readonly Body load = tether.Require<Body>();
    private bool isTaut;

    protected override void OnPhysicsStep()
    {
        if (!tether.IsAlive) Enabled = false;
        if (!Enabled || load.IsResting) return;
        var line = new Segment(tether.ConnectedAnchor!.Value, load.Transform.ToWorld(tether.Anchor));
        SetTaut(line.Length > tether.Length - TautWithin);
        if (!isTaut) return;
        load.Velocity *= 1 - SwingDrag * Clock.DeltaTime;
        var across = line.Left;
        foreach (var node in nodes)
        {
            var offset = Vector2.Dot(node.Transform.Position - line.From, across);
            var drift = Vector2.Dot(node.rb.Velocity - load.Velocity * line.FractionAt(node.Transform.Position), across);
            node.rb.Velocity -= across * (Stiffness * offset + Damping * drift) * Clock.DeltaTime;
        }
    }

    protected override void OnDisable() => SetTaut(false);

    // Weightless links hang in a slanting rope without a sag, and come to rest.
    private void SetTaut(bool taut)
    {
        if (taut == isTaut) return;
        isTaut = taut;
        foreach (var node in nodes) node.rb.GravityScale = taut ? 0 : 1;
    }
}
