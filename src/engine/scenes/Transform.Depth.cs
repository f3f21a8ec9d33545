namespace Corvel.Engine;

// The three-dimensional forms. Depth is only held; a turn about x or y shows as foreshortening, so half a turn mirrors.
public sealed partial class Transform
{
    public Vector3 LocalPosition3
    {
        get => position;
        set => Change(ref position, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => angles;
        set => Change(ref angles, value);
    }

    public Vector3 LocalScale3
    {
        get => scale;
        set => Change(ref scale, value);
    }

    public Vector3 Position3
    {
        get => new(Position, ParentDepth + position.Z);
        set => LocalPosition3 = new Vector3(Parent?.ToLocal(value.XY()) ?? value.XY(), value.Z - ParentDepth);
    }

    public Vector3 EulerAngles
    {
        get => new(ParentTilt + angles.XY(), Rotation);
        set
        {
            LocalEulerAngles = new Vector3(value.XY() - ParentTilt, angles.Z);
            Rotation = value.Z;
        }
    }

    /// <summary>The world angles as a quaternion: first about z, then x, then y.</summary>
    public Quaternion Orientation
    {
        get
        {
            var radians = EulerAngles * MathX.ToRadians;
            return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }
        set
        {
            // Pitched straight up or down, yaw and roll are one and the same turn, which is then all put in the yaw.
            var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(value));
            var (yaw, roll) = Math.Abs(m.M32) < 0.99999f
                ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                : (MathF.Atan2(-m.M13, m.M11), 0);
            EulerAngles = new Vector3(MathF.Asin(Math.Clamp(-m.M32, -1, 1)), yaw, roll) * MathX.ToDegrees;
        }
    }

    private float ParentDepth => Parent?.Position3.Z ?? 0;

    private Vector2 ParentTilt => Parent?.EulerAngles.XY() ?? default;

    private Vector2 Foreshortening => angles is { X: 0, Y: 0 }
        ? Vector2.One
        : new Vector2(float.CosPi(angles.Y / 180), float.CosPi(angles.X / 180));
}
