namespace Corvel.Engine;

/// <summary>Where a limb's end is to be, and how strongly.</summary>
public sealed class IkTarget
{
    public Vector3 Position { get; set; }

    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public float PositionWeight { get; set; }

    public float RotationWeight { get; set; }
}
