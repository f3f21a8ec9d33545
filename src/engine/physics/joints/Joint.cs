using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Corvel.Engine;

/// <summary>
/// Ties the body of its object to another body or to the world. The two do not collide with each other.
/// While either is out of physics the joint is slack.
/// </summary>
public abstract class Joint : Component
{
    private Simulation? simulation;
    private SolverJoint? solver;

    /// <summary>The other body; none for the world.</summary>
    public Body? ConnectedBody { get; set => Rejoin(ref field, value); }

    /// <summary>Where the joint sits, in its own object's space.</summary>
    public Vector2 Anchor { get; set => Rejoin(ref field, value); }

    /// <summary>Where the joint sits in the other body's space or the world; none for where <see cref="Anchor"/> lies now.</summary>
    public Vector2? ConnectedAnchor { get; set => Rejoin(ref field, value); }

    /// <summary>This body's rotation less the other's, in degrees, when the joint is unbent. Unless set, it is as they first lie.</summary>
    public float? RestAngle { get; set => Rejoin(ref field, value); }

    /// <summary>Lets go, and forgets the force that it was bearing. While it runs it takes hold afresh in the next step.</summary>
    public void Release()
    {
        solver?.World?.Remove(solver);
        solver = null;
    }

    /// <summary>Takes hold, if it has not yet and both its bodies are in physics.</summary>
    internal void Connect()
    {
        if (solver?.World is not null || Get<Body>() is not { IsSimulated: true } own || ConnectedBody?.IsSimulated == false) return;
        var other = ConnectedBody?.Solver ?? simulation!.Anchor;
        var ownPoint = Vector2.Transform(Anchor, Transform.Matrix);
        var otherSpace = ConnectedBody?.Transform.Matrix ?? Matrix3x2.Identity;
        var otherPoint = ConnectedAnchor is { } given ? Vector2.Transform(given, otherSpace) : ownPoint;
        var bend = float.RadiansToDegrees(own.Solver.Rotation - other.Rotation);
        RestAngle ??= bend;

        // Aether counts whole turns; a transform does not.
        var rest = bend + MathF.IEEERemainder(RestAngle.Value - bend, 360);
        solver = Create(other, own.Solver, otherPoint, ownPoint, float.DegreesToRadians(rest));
        other.World.Add(solver);
    }

    protected sealed override void OnEnable()
    {
        simulation = Simulation.Current;
        simulation.Add(this);
    }

    protected sealed override void OnDisable()
    {
        Release();
        simulation?.Remove(this);
        simulation = null;
    }

    /// <summary>Makes Aether's joint from anchors in the world and a rest angle in radians.</summary>
    private protected abstract SolverJoint Create(SolverBody other, SolverBody own, Vector2 otherPoint, Vector2 ownPoint, float rest);

    /// <summary>Sets a value that the joint is made from.</summary>
    private protected void Rejoin<T>(ref T setting, T value)
    {
        setting = value;
        Release();
    }
}
