using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Corvel.Engine;

/// <summary>
/// The physics of one world. Aether solves solid contacts and joints; no game code runs until it has finished its step,
/// so a contact callback may change whatever it likes.
/// </summary>
internal sealed class Simulation
{
    private readonly SolverWorld solver = new(Physics.Gravity.ToSolver());
    private readonly List<Body> bodies = [];
    private readonly List<Joint> joints = [];
    private readonly ContactQueue queue = new();
    private readonly SolidContacts contacts;
    private readonly OverlapPass overlaps;
    private int lastTicket;

    public Simulation()
    {
        contacts = new SolidContacts(solver.ContactManager);
        overlaps = new OverlapPass(Matrix);
        Anchor = AddStatic();
        solver.ContactManager.ContactFilter = (a, b) => Meet((Collider)a.Tag, (Collider)b.Tag);
        World.Current.Hook(Phase.Simulation, Step);
    }

    public static Simulation Current => World.Service<Simulation>();

    public LayerMatrix Matrix { get; } = new();

    public List<Collider> Colliders { get; } = [];

    public IReadOnlyList<Body> Bodies => bodies;

    /// <summary>Stands for the world in joints.</summary>
    public SolverBody Anchor { get; }

    /// <summary>Working space for a collider that is remaking its fixtures.</summary>
    public Outline Scratch { get; } = new();

    /// <summary>Goes up whenever a body comes or goes.</summary>
    public int BodiesRevision { get; private set; }

    /// <summary>Wakes a body and whatever touches it, which Aether would leave hanging when its support went.</summary>
    public static void WakeAround(SolverBody body)
    {
        body.Awake = true;
        for (var edge = body.ContactList; edge is not null; edge = edge.Next) edge.Other.Awake = true;
    }

    public SolverBody AddStatic() => solver.CreateBody();

    public void Add(Body body)
    {
        bodies.Add(body);
        solver.Add(body.Solver);
        BodiesRevision++;
    }

    public void Remove(Body body)
    {
        bodies.Remove(body);
        solver.Remove(body.Solver);
        BodiesRevision++;
    }

    /// <summary>Takes a collider in and gives it its ticket.</summary>
    public int Add(Collider collider)
    {
        Colliders.Add(collider);
        overlaps.Add(collider, ++lastTicket);
        return lastTicket;
    }

    public void Remove(Collider collider) => Colliders.Remove(collider);

    public void Add(Joint joint) => joints.Add(joint);

    public void Remove(Joint joint) => joints.Remove(joint);

    private void Step()
    {
        var seconds = Clock.DeltaTime;
        bodies.ForEach(static body => body.ReadTransform());
        Colliders.ForEach(static collider => collider.Refit());
        joints.ForEach(static joint => joint.Connect());
        foreach (var body in bodies) body.BeginStep(seconds);

        solver.Step(seconds);
        bodies.ForEach(static body => body.EndStep());
        contacts.Report(queue);
        overlaps.Report(queue);
        queue.Deliver();
    }

    /// <summary>Whether two solid colliders stop each other.</summary>
    public bool Collides(Collider a, Collider b) => Meet(a, b);

    private bool Meet(Collider a, Collider b) => Matrix.Meets(a.SceneObject.Layer, b.SceneObject.Layer) && !a.Ignores(b);
}
