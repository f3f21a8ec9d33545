/*
 * Makes an Aether weld joint that holds the two bodies at the given rest angle, in radians.
 */
using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Corvel.Engine;

/// <summary>A joint that lets the bodies neither part nor turn.</summary>
public sealed class FixedJoint : Joint
{
    /// <summary>
    /// The true marks both anchors as world points.
    /// </summary>
    private protected override SolverJoint Create(SolverBody other, SolverBody own, Vector2 otherPoint, Vector2 ownPoint, float rest) =>
        new WeldJoint(other, own, otherPoint.ToSolver(), ownPoint.ToSolver(), true) { ReferenceAngle = rest };
}
