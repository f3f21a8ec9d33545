namespace Corvel.Engine;

/// <summary>A joint that inverse kinematics can be told which way to bend.</summary>
public enum IkHint
{
    LeftKnee,
    RightKnee,
    LeftElbow,
    RightElbow,
}
