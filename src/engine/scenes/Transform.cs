namespace Corvel.Engine;

/// <summary>Where an object is. Angles are degrees, anticlockwise; y is up.</summary>
public sealed partial class Transform : ISceneMember
{
    private Vector3 position;
    private Vector3 angles;
    private Vector3 scale = Vector3.One;
    private Matrix3x2 matrix = Matrix3x2.Identity;
    private bool isMatrixStale;

    internal Transform(SceneObject owner) => SceneObject = owner;

    public SceneObject SceneObject { get; }

    public Transform? Parent => SceneObject.Parent?.Transform;

    /// <summary>Changes whenever this transform or one above it does, so that a follower can skip what has not moved.</summary>
    public int Version { get; private set; }

    public Vector2 LocalPosition
    {
        get => new(position.X, position.Y);
        set => LocalPosition3 = new Vector3(value, position.Z);
    }

    public float LocalRotation
    {
        get => angles.Z;
        set => LocalEulerAngles = angles with { Z = value };
    }

    public Vector2 LocalScale
    {
        get => new(scale.X, scale.Y);
        set => LocalScale3 = new Vector3(value, scale.Z);
    }

    public Vector2 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The world angle. Under a mirrored parent a local turn counts the other way.</summary>
    public float Rotation
    {
        get => Parent is { } parent ? parent.Rotation + parent.Handedness * angles.Z : angles.Z;
        set => LocalRotation = Parent is { } parent ? (value - parent.Rotation) * parent.Handedness : value;
    }

    /// <summary>The scales from the root down, multiplied, with their signs.</summary>
    public Vector2 Scale
    {
        get => Parent is { } parent ? parent.Scale * LocalScale : LocalScale;
        set => LocalScale = Parent?.Scale is { X: not 0, Y: not 0 } above ? value / above : value;
    }

    /// <summary>The unit vector of the turned x axis, whatever the scale.</summary>
    public Vector2 Right => MathX.Direction(Rotation);

    public Vector2 Up => MathX.Direction(Rotation + 90);

    /// <summary>From local to world space.</summary>
    public Matrix3x2 Matrix
    {
        get
        {
            if (!isMatrixStale) return matrix;
            isMatrixStale = false;
            return matrix = Parent is { } parent ? LocalMatrix * parent.Matrix : LocalMatrix;
        }
    }

    private float Handedness => Matrix.GetDeterminant() < 0 ? -1 : 1;

    private Matrix3x2 LocalMatrix => MathX.Pose(LocalPosition, angles.Z, LocalScale * Foreshortening);

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, Matrix);

    /// <summary>A transform scaled to nothing maps every point to its origin.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : default;

    internal void MarkMoved()
    {
        isMatrixStale = true;
        Version++;
        foreach (var child in SceneObject.ChildSpan) child.Transform.MarkMoved();
    }

    private void Change(ref Vector3 part, Vector3 value)
    {
        if (part == value) return;
        part = value;
        MarkMoved();
    }
}
