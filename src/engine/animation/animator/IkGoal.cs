namespace Corvel.Engine;

/// <summary>A limb's end that inverse kinematics can aim.</summary>
public enum IkGoal
{
    LeftFoot,
    RightFoot,
    LeftHand,
    RightHand,
}
