using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Corvel.Engine;

/// <summary>A joint about which the bodies may turn.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>How far this body may turn from the rest angle, in degrees counter-clockwise; none for all the way round.</summary>
    public (float Min, float Max)? Limits { get; set => Rejoin(ref field, value); }

    private protected override SolverJoint Create(SolverBody other, SolverBody own, Vector2 otherPoint, Vector2 ownPoint, float rest)
    {
        var hinge = new RevoluteJoint(other, own, otherPoint.ToSolver(), ownPoint.ToSolver(), true) { ReferenceAngle = rest };
        if (Limits is var (min, max))
        {
            hinge.SetLimits(float.DegreesToRadians(min), float.DegreesToRadians(max));
            hinge.LimitEnabled = true;
        }

        return hinge;
    }
}
