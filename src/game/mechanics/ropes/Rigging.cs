namespace Corvel.Game;

/// <summary>
/// A level's rope with its rings and its load. A chain of light links would stretch like rubber under a stone, so for as long as
/// the rope is whole, unseen tethers take the weight.
/// </summary>
/// <param name="load">What hangs from end 2, if anything.</param>
public sealed class Rigging(Rope rope, Body? load) : Component, IMoveTarget, IDrawsGizmos
{
    /// <summary>How far a swipe reaches to each side of a rope at rest.</summary>
    private const float SwipeReach = 0.16f;

    /// <summary>A swinging rope must still be within the swipe after this long.</summary>
    private const float SwipeSeconds = 3 * Clock.TickSeconds;

    /// <summary>The sideways speed of a cut end. Without it a piece that falls straight would be left standing on its load.</summary>
    private const float Recoil = 2.5f;

    /// <summary>How long a cut piece outlasts the load that it was tied to.</summary>
    private const float StubSeconds = 0.2f;

    private readonly List<TetherJoint> tethers = [];
    private RopeNode? tiedNode;
    private bool isCut;

    /// <summary>Raised when the rope is cut, or its load slips the knot.</summary>
    public event Action? Released;

    /// <summary>What tied the load on. It is gone before the first frame, so its drawing is made from here.</summary>
    public Attacher? Attacher { get; init; }

    /// <summary>A short swipe across the link nearest the middle at which it would touch nothing else.</summary>
    public Segment? Gesture
    {
        get
        {
            if (isCut) return null;
            var nodes = rope.GetNodes();
            var middleFirst = Enumerable.Range(1, nodes.Count - 2).OrderBy(i => Math.Abs(i - nodes.Count / 2));
            return middleFirst.Select(i => SwipeAcross(nodes[i])).OrderBy(TouchesAnotherThing).First();
        }
    }

    /// <summary>Keeps a point in the body's space within <paramref name="length"/> of a ring, until the rope parts.</summary>
    public TetherJoint Limit(Body body, Vector2 point, Vector2 ring, float length)
    {
        tethers.Add(body.SceneObject.Add(new TetherJoint { Anchor = point, ConnectedAnchor = ring, Length = length }));
        return tethers[^1];
    }

    public void DrawGizmos(Gizmos gizmos)
    {
        if (tiedNode.Exists()) Attacher?.DrawGizmos(gizmos);
    }

    protected override void OnWake()
    {
        tiedNode = load is null ? null : rope.GetNodes()[^1];
        rope.Parted += () =>
        {
            isCut = true;
            var cutEnd = rope.GetNodes()[0];
            cutEnd.rb.Velocity += cutEnd.Transform.Up * Recoil;
            if (load is not null) rope.SceneObject.Add(new Dangle(rope, load));
            Release();
        };
    }

    // A load that is picked up, blown up or swallowed by a portal slips its knot; the rope would otherwise haul it back.
    protected override void OnFrame()
    {
        if (load is not { IsRunning: false } || !tiedNode.Exists()) return;
        tiedNode.LetGoOf([load]);
        tiedNode = null;
        Release();
        if (isCut) rope.Vanish(StubSeconds, delay: 0);
    }

    private static Segment SwipeAcross(RopeNode node)
    {
        var across = node.Transform.Up * (SwipeReach + node.rb.Velocity.Length() * SwipeSeconds);
        return new Segment(node.Transform.Position - across, node.Transform.Position + across);
    }

    private bool TouchesAnotherThing(Segment swipe)
    {
        var touched = new List<Collider>();
        Physics.OverlapCircle(swipe.Middle, swipe.Length / 2, Layers.Touchable, touched);
        return touched.Exists(collider => collider.Owner<Rope>() != rope);
    }

    private void Release()
    {
        foreach (var tether in tethers.Where(tether => tether.IsAlive))
        {
            tether.Require<Body>().Wake();
            tether.Remove();
        }

        tethers.Clear();
        Released?.Invoke();
    }
}
