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

    private float ParentDepth => Parent?.Position3.Z ?? 0;

    private Vector2 ParentTilt => Parent?.EulerAngles.XY() ?? default;

    private Vector2 Foreshortening => angles is { X: 0, Y: 0 }
        ? Vector2.One
        : new Vector2(float.CosPi(angles.Y / 180), float.CosPi(angles.X / 180));
}
