/*
 * Tests the rope classes on ropes built in code, with no level text. Lay makes a rope of six
 * nodes, each one unit long, so the node at index i is centred on x = i and the joints lie at 0.5,
 * 1.5 and so on to 4.5. The tests cut, trim or attach that rope, let the host tick, and then read
 * the nodes, joints and drawn line. Most expected numbers follow from this layout, so changing Lay
 * or Link changes them too.
 */
using static Corvel.Game.Attacher;
using static Corvel.Game.RopeMaker;

namespace Corvel.Game.Tests;

/// <summary>Laying, splitting and attaching ropes, outside any level.</summary>
public sealed class RopeModelTests : IDisposable
{
    /// <summary>
    /// Without gravity the nodes stay where they are laid, which lets the tests work out joints and
    /// cuts from x alone.
    /// </summary>
    private static readonly Template Link = new("Link", node => node.Add(new RopeNode
    {
        rb = node.Add(new Body { GravityScale = 0 }),
        col = node.Add(new BoxCollider { Size = new Vector2(1, 0.1f) }),
        rend = node.Add(new SpriteView()),
    }));

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// With x = 1.7 the nearest joint is 1.5, which cuts off two nodes and leaves four. With x =
    /// 4.7 and a shortest piece of 2, the joint at 4.5 would leave one node, so the cut moves to
    /// 3.5. Six nodes cannot give two pieces of 4, so nothing is cut. Near an outer end there is no
    /// joint to cut, unless isLast is set.
    /// </summary>
    [Theory]
    [InlineData(1, 2.3f, false, 3)]
    [InlineData(1, 1.7f, false, 2)]
    [InlineData(1, -0.3f, false, 0)]
    [InlineData(1, 5.3f, false, 0)]
    [InlineData(1, -0.3f, true, 5)]
    [InlineData(2, 0.3f, false, 2)]
    [InlineData(2, 4.7f, false, 4)]
    [InlineData(4, 2.3f, false, 0)]
    public void A_cut_falls_on_the_nearest_joint_that_leaves_both_pieces_long_enough(int shortest, float x, bool isLast, int nodesCutOff)
    {
        var rope = Lay();
        rope.shortestNodeCount = shortest;
        Assert.Equal(nodesCutOff > 0, rope.GetNodes()[(int)MathF.Round(x)].CutAt(new Vector2(x, 0), isLast));
        host.Tick();
        Assert.Equal(6 - nodesCutOff, rope.GetNodes().Count);
        Assert.Equal(nodesCutOff, Scenes.FindAll<Rope>().Where(other => other != rope).Sum(other => other.GetNodes().Count));
        // The node that now heads the rope must not keep a joint to a node that was cut away.
        Assert.Null(rope.GetNodes()[0].Get<Joint>());
    }

    /// <summary>
    /// What counts is the end a piece has lost, not the one it keeps. With both ends anchored, each
    /// piece loses an anchored end and both fade; with both free, neither does.
    /// </summary>
    [Theory]
    [InlineData(FixEndType.Free, FixEndType.Free, true, true)]
    [InlineData(FixEndType.Fixed, FixEndType.Free, true, false)]
    [InlineData(FixEndType.Free, FixEndType.Pivotable, false, true)]
    [InlineData(FixEndType.Pivotable, FixEndType.Fixed, false, false)]
    public void A_piece_cut_away_from_an_anchored_end_fades(FixEndType end1, FixEndType end2, bool firstStays, bool lastStays)
    {
        // The array keeps all six nodes within reach after the cut has shared them out between two
        // ropes.
        var nodes = Lay(maker => (maker.fixEnd1, maker.fixEnd2) = (end1, end2)).GetNodes().ToArray();
        nodes[2].CutAt(new Vector2(2.3f, 0), false);
        host.Wait(4.8f);
        Assert.Equal((firstStays, lastStays), (nodes[0].Rope!.lr!.Color.A == 1, nodes[5].Rope!.lr!.Color.A == 1));
        // A fading piece is still there after 4.8 seconds but refuses a further cut.
        Assert.Equal(lastStays, nodes[3].CutAt(new Vector2(3.3f, 0), false));
        host.Wait(0.8f);
        Assert.Equal((firstStays, lastStays), (nodes[0].IsAlive, nodes[5].IsAlive));
    }

    [Fact]
    public void Trimming_leaves_a_lone_node_drawn_as_a_line_and_then_no_rope()
    {
        var rope = Lay();
        // Index 4 is trimmed as well, so only the node centred on 5 is left, drawn from 4.5 to
        // 5.5.
        rope.TrimRope(4, leftside: true);
        host.Tick();
        Assert.Equal([new Vector2(4.5f, 0), new Vector2(5.5f, 0)], rope.lr!.Points);
        rope.TrimRope(9, leftside: true);
        host.Tick();
        Assert.False(rope.IsAlive);
    }

    [Fact]
    public void Bridges_fill_the_gaps_of_a_spaced_rope_and_are_not_doubled_by_a_cut()
    {
        var rope = Lay(maker => (maker.spacing, maker.Rope!.generateStrechBridgeColliders) = (0.5f, true));
        host.Wait(0.1f);
        Assert.Equal([0, 1.5f, 3, 4.5f], rope.GetNodes().Select(node => MathF.Round(node.Transform.Position.X, 2)));
        // The nodes on 1.5 and 3 leave a gap from 2 to 2.5, so the cast at 2.1 can only hit a
        // bridge. Cutting there leaves two of the three gaps, hence two bridges.
        var hit = Physics.LineCast(new Vector2(2.1f, 1), new Vector2(2.1f, -1), LayerMask.Of(Layers.Default));
        Assert.True(hit.Collider!.Require<RopeNode>().CutAt(hit.Point, false));
        host.Wait(0.1f);
        Assert.Equal(2, Scenes.FindAll<StretchBridge>().Count());
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(0.125f, 3)]
    [InlineData(0.25f, 5)]
    public void Smoothing_cuts_a_corner_once_it_amounts_to_a_pass(float smoothness, int points)
    {
        var maker = new RopeMaker { end1 = default, midPoints = { new Vector2(6, 0) }, end2 = new Vector2(6, 6), smoothness = smoothness };
        // One pass keeps the ends, adds the midpoints (3, 0) and (6, 3), and moves the corner to
        // (5, 1), the mean of itself and those midpoints.
        Vector2[] expected = points == 3 ? [.. maker.AllLocalPoints] : [default, new(3, 0), new(5, 1), new(6, 3), new(6, 6)];
        Assert.Equal(expected, maker.CalculateSmoothedLocalPoints());
    }

    [Fact]
    public void The_joint_goes_on_the_rope_and_lasts_as_long_as_the_body()
    {
        var rope = Lay();
        var body = new SceneObject("Load").Spawn().Add<Body>();
        // The body is the one given joint priority, yet the joint is expected on the rope's first
        // node with the body as its connected body.
        var attacher = Attach(new() { baseTarget = body, targetType = TargetType.Common, jointPriority = true },
            new() { baseTarget = rope, targetType = TargetType.RopeEnd1 });
        host.Tick();
        Assert.False(attacher.IsAlive);
        Assert.Same(body, rope.GetNodes()[0].Require<HingeJoint>().ConnectedBody);

        body.SceneObject.DestroyNow();
        host.Tick();
        Assert.Null(rope.GetNodes()[0].Get<Joint>());
    }

    [Fact]
    public void A_body_attached_to_itself_is_pinned_where_it_stands_and_no_body_is_an_error()
    {
        var body = new SceneObject("Load") { Transform = { Position = new Vector2(1, 2) } }.Spawn().Add<Body>();
        Attach(new() { baseTarget = body, targetType = TargetType.Common }, new() { baseTarget = body, targetType = TargetType.Common });
        // This body has its default gravity, so without the joint a second would be enough to move
        // it.
        host.Wait(1);
        Assert.InRange(Vector2.Distance(body.Transform.Position, new Vector2(1, 2)), 0, 0.01f);

        var stray = Attach(new(), new());
        Assert.Contains("Failed to attach. Attacher still alive", Assert.Single(host.TakeErrors()));
        host.Tick();
        Assert.True(stray.IsAlive);
    }

    private static Attacher Attach(Attachment one, Attachment other) =>
        new SceneObject("Attacher").Spawn().Add(new Attacher { attach1 = one, attach2 = other });

    /// <summary>Six free, weightless nodes, centred on x = 0 to 5.</summary>
    private static Rope Lay(Action<RopeMaker>? adjust = null) => new Template("Rope", root =>
    {
        root.Add(new Rope { lr = root.Add(new LineView()) });
        var maker = root.Add(new RopeMaker { end1 = default, end2 = new Vector2(5.5f, 0), ropeNodePrefabs = { Link } });
        // Both ends are set free before adjust runs, so a test can override them, and CreateRope
        // comes last so that it lays the rope with the adjusted values.
        maker.fixEnd1 = maker.fixEnd2 = FixEndType.Free;
        adjust?.Invoke(maker);
        maker.CreateRope();
    }).Instantiate().Require<Rope>();
}
