using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Corvel.Engine;

/// <summary>A joint that only keeps its two anchors from parting further than its length, like a weightless string.</summary>
public sealed class TetherJoint : Joint
{
    public float Length { get; set => Rejoin(ref field, value); }

    private protected override SolverJoint Create(SolverBody other, SolverBody own, Vector2 otherPoint, Vector2 ownPoint, float rest) =>
        new RopeJoint(other, own, otherPoint.ToSolver(), ownPoint.ToSolver(), true) { MaxLength = Length };
}
