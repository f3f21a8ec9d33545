namespace Corvel.Game;

/// <summary>The rope that levels are hung with.</summary>
public static class Hemp
{
    private const float Thickness = 0.14f;
    private const float SharpestBend = 55;

    private static readonly PhysicsMaterial Fibre = new(Friction: 0.3f);

    /// <summary>
    /// Adds a rope along the arc, pivoted on the world at its start and held at its far end as <paramref name="farEnd"/> says.
    /// </summary>
    public static Rope Lay(SceneObject parent, RopeArc arc, float linkMass, int layer, RopeMaker.FixEndType farEnd) =>
        parent.AddChild("Rope", rope =>
        {
            var line = rope.Add(new LineView(DrawOrder.Ropes) { Sprite = Sprite.Load("ropes/rope#twist") });
            rope.Add(new Rope { lr = line, lineWidthMultiplier = Thickness, generateStrechBridgeColliders = true });

            // The maker centres the first node on the start of its path, and lays the last one only if the path passes its centre.
            var maker = rope.Add(new RopeMaker { end1 = arc.Links[0].Middle, end2 = arc.Links[^1].To, fixEnd2 = farEnd });
            maker.jointAngleLimits = (-SharpestBend, SharpestBend);
            maker.midPoints.AddRange(arc.Links.Skip(1).Select(link => link.From));
            maker.ropeNodePrefabs.Add(new Template("RopeNode", node => AssembleLink(node, arc.LinkLength, linkMass, layer)));
            maker.CreateRope();
        }).Require<Rope>();

    /// <summary>Draws a knot over one of the node's ends, with the rope leaving it towards the node's middle.</summary>
    public static void AddKnot(RopeNode node, Vector2 end, int sortingOrder) =>
        node.SceneObject.AddSprite("ropes/rope#knot", sortingOrder, end).Transform.LocalRotation = end.X > 0 ? 0 : 180;

    private static void AssembleLink(SceneObject node, float length, float mass, int layer)
    {
        (node.Tag, node.Layer) = (Tags.Rope, layer);
        node.Add(new RopeNode
        {
            nodeLength = length,
            rb = node.Add(new Body { Mass = mass, Drag = 1.2f, SpinDrag = 6, Material = Fibre }),
            col = node.Add(new BoxCollider { Size = new Vector2(length, Thickness) }),
            rend = node.Add(new SpriteView(Sprite.Load("ropes/rope#twist"), DrawOrder.Ropes)),
            FrayedEnd = Sprite.Load("ropes/rope#fray"),
        });
    }
}
