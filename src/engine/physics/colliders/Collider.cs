namespace Corvel.Engine;

/// <summary>
/// A shape that takes part in physics, on its object's layer and following its object's transform.
/// It belongs to the nearest <see cref="Engine.Body"/> at or above its object; with none it is static.
/// </summary>
public abstract partial class Collider : Component, IDrawsGizmos
{
    private static readonly Color SolidColor = Color.Hex("#7fe05a80");
    private static readonly Color TriggerColor = Color.Hex("#4fc3ff50");

    private readonly Outline worldOutline = new();
    private Simulation? simulation;
    private int worldOutlineVersion;
    private bool isWorldOutlineStale = true;
    private HashSet<Collider>? ignored;
    private Body? body;
    private int bodiesRevision = -1;

    /// <summary>Where the shape's centre lies in its object's space.</summary>
    public Vector2 Offset { get; set => Reshape(ref field, value); }

    /// <summary>A trigger stops nothing; it only reports what overlaps it.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>Its overlaps are reported on every step that they last, and not only as they begin and end.</summary>
    public bool ReportsStay { get; set; }

    public PhysicsMaterial? Material { get; set; }

    public Body? Body
    {
        get
        {
            // A body on this object or its parent stays the nearest until some body comes or goes.
            var isKnown = bodiesRevision == simulation?.BodiesRevision && body is not null
                && (body.Transform == Transform || body.Transform == Transform.Parent);
            if (!isKnown)
            {
                body = SceneObject.GetInParents<Body>();
                bodiesRevision = simulation?.BodiesRevision ?? -1;
            }

            return body;
        }
    }

    /// <summary>The box round the shape in the world.</summary>
    public Rect Bounds => WorldOutline.Count == 0 ? Rect.Around(Transform.Position, default) : worldOutline.Box;

    /// <summary>A new number each time it is enabled, so that it then meets its neighbours afresh; 0 while it is not.</summary>
    internal int Ticket { get; private set; }

    internal bool IsSimulated => Ticket != 0 && Body?.IsSimulated != false;

    internal Outline WorldOutline
    {
        get
        {
            if (isWorldOutlineStale || Transform.Version != worldOutlineVersion)
            {
                (worldOutlineVersion, isWorldOutlineStale) = (Transform.Version, false);
                Retrace(worldOutline, Transform.Matrix);
            }

            return worldOutline;
        }
    }

    void IDrawsGizmos.DrawGizmos(Gizmos gizmos)
    {
        if (!IsSimulated) return;
        for (var i = 0; i < WorldOutline.Count; i++) WorldOutline[i].Draw(gizmos, IsTrigger ? TriggerColor : SolidColor);
    }

    internal void Ignore(Collider other)
    {
        (ignored ??= []).Add(other);
        areFixturesStale = true;
    }

    internal bool Ignores(Collider other) => ignored?.Contains(other) == true;

    protected sealed override void OnEnable()
    {
        simulation = Simulation.Current;
        Ticket = simulation.Add(this);
    }

    protected sealed override void OnDisable()
    {
        DropFixtures();
        simulation?.Remove(this);
        (simulation, Ticket) = (null, 0);
    }

    /// <summary>Adds the shape, about the origin of <paramref name="frame"/>, to an outline.</summary>
    private protected abstract void Trace(Outline outline, in Matrix3x2 frame);

    private protected static Vector2 ScaleOf(in Matrix3x2 frame) =>
        new(new Vector2(frame.M11, frame.M12).Length(), new Vector2(frame.M21, frame.M22).Length());

    /// <summary>Sets a value on which the shape depends.</summary>
    private protected void Reshape<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            isWorldOutlineStale = areFixturesStale = true;
        }
    }

    private void Retrace(Outline outline, Matrix3x2 frame)
    {
        frame.Translation = Vector2.Transform(Offset, frame);
        outline.Clear();
        Trace(outline, frame);
    }
}
