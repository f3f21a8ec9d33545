/*
 * Checks how bodies move: falling, resting, locks, platforms, fast shots, concave shapes, joints,
 * repeatability and memory use. The tests build their world with the helpers of PhysicsFixture,
 * let Host run it for a set time, and compare positions within a small tolerance. Expected heights
 * follow from the shapes, as when a ball of radius 0.25 rests with its centre 0.25 above a
 * surface.
 */
namespace Corvel.Engine.Tests;

public sealed class BodyTests : PhysicsFixture
{
    /// <summary>
    /// The matrix pairs the five ways with both flags, which makes ten cases.
    /// </summary>
    public static TheoryData<string, bool> Removals =>
        new MatrixTheoryData<string, bool>(["destroy", "hide", "move", "shrink", "trigger"], [true, false]);

    [Theory]
    [MemberData(nameof(Removals))]
    public void A_resting_body_falls_when_its_support_goes(string how, bool supportHasBody)
    {
        var floor = Floor();
        if (supportHasBody) floor.Add(new Body { Kind = BodyKind.Kinematic });
        var ball = Ball(new(0, 0.3f));
        // The ball must be at rest before the support goes, since the point is that a resting body
        // is woken by the change. It starts 0.05 above contact, so it settles quickly.
        Assert.True(Host.WaitUntil(() => ball.Require<Body>().IsResting));

        switch (how)
        {
            case "destroy": floor.Destroy(); break;
            case "hide": floor.SetActive(false); break;
            case "move": floor.Transform.Position = new Vector2(20, 0); break;
            case "shrink": floor.Transform.LocalScale = Vector2.Zero; break;
            case "trigger": floor.Require<Collider>().IsTrigger = true; break;
        }

        Host.Wait(1);
        Assert.True(ball.Transform.Position.Y < -3);
    }

    [Theory]
    [InlineData(1, BodyLocks.None, 1, -4.99f)]
    [InlineData(0.1f, BodyLocks.None, 1, -0.5f)]
    [InlineData(0, BodyLocks.None, 1, 0)]
    [InlineData(1, BodyLocks.X, 0, -4.99f)]
    [InlineData(1, BodyLocks.Y, 1, 0)]
    [InlineData(1, BodyLocks.Position, 0, 0)]
    public void Gravity_scale_and_locks_decide_where_a_thrown_body_gets_to(float gravity, BodyLocks locks, float x, float y)
    {
        // One unit per second sideways gives x = 1 after the second, and a tenth of the gravity
        // gives a tenth of the 4.99 fall. The position locks hold their own axis only, so the spin
        // of 90 turns the body by 90 degrees in each row.
        var body = new Body { Mass = 7, GravityScale = gravity, Locks = locks, Velocity = Vector2.UnitX, Spin = 90 };
        Put("ball", default, body, new CircleCollider());

        Host.Wait(1);

        AssertNear(new(x, y), body.Transform.Position);
        Assert.Equal(90, body.Transform.Rotation, 0.1f);
    }

    [Fact]
    public void A_moved_platform_carries_its_rider_and_stops_with_the_last_move()
    {
        var platform = Floor().Add(new Body { Kind = BodyKind.Kinematic, Material = new PhysicsMaterial(1) });
        var crate = Put("crate", new(0, 0.5f), new Body(), new BoxCollider());
        for (var i = 1; i <= 120; i++)
        {
            platform.MoveTo(new Vector2(i / 120f, -0.5f));
            Host.Tick();
        }

        // The extra second shows that the platform does not coast on after the last MoveTo; its
        // tolerance is much tighter than the crate's, which only has to ride along.
        Host.Wait(1);
        AssertNear(new(1, -0.5f), platform.Transform.Position, 0.001f);
        AssertNear(new(1, 0.5f), crate.Transform.Position);
    }

    [Fact]
    public void A_fast_small_body_does_not_pass_through_a_thin_bar()
    {
        Put("bar", default, new Body { Kind = BodyKind.Kinematic }, new BoxCollider { Size = new(4, 0.1f) });
        // At 60 units per second the shot crosses the 0.1 thick bar in about 1/600 of a second, so
        // a test of its end positions alone could miss it. It must stop at 0.05 for half the bar
        // plus 0.05 for its radius, which is 0.1.
        var shot = Put("shot", new(0, 2.5f), new Body { Velocity = new(0, -60) }, new CircleCollider { Radius = 0.05f });

        Host.Wait(1);

        AssertNear(new(0, 0.1f), shot.Transform.Position);
    }

    [Fact]
    public void A_concave_child_collider_follows_a_mirroring_scale()
    {
        var shelf = Put("shelf", default, new Body { Kind = BodyKind.Kinematic });
        Vector2[] corners = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];
        shelf.AddChild("steps", steps => steps.Add(new PolygonCollider { Points = corners }));
        // The scale turns the lower step, x 1 to 2, into x -4 to -2 with its top at y = 1, so the
        // ball at x = -3 rests at 1.25. Without the mirroring it would find nothing below it, and
        // a convex hull would hold it higher, since the hull fills the notch.
        shelf.Transform.LocalScale = new Vector2(-2, 1);
        var ball = Ball(new(-3, 3));

        Host.Wait(2);

        AssertNear(new(-3, 1.25f), ball.Transform.Position);
    }

    [Theory]
    [InlineData("hinge", -90)]
    [InlineData("limited", -30)]
    [InlineData("fixed", 0)]
    public void A_bar_held_by_one_end_droops_as_far_as_its_joint_allows_and_falls_without_it(string kind, float angle)
    {
        Joint joint = kind == "fixed" ? new FixedJoint() : new HingeJoint { Limits = kind == "limited" ? (-30, 10) : null };
        joint.Anchor = new Vector2(-1, 0);
        // The anchor is the bar's left end and falls on the world's origin, where it has to stay
        // while the bar turns. The drag calms the swing, so that six seconds are enough for it to
        // settle.
        var bar = Put("bar", new(1, 0), new Body { Drag = 4 }, new BoxCollider { Size = new(2, 0.2f) }, joint);

        Host.Wait(6);
        Assert.Equal(angle, bar.Transform.Rotation, 3f);
        AssertNear(default, bar.Transform.ToWorld(joint.Anchor));

        joint.Remove();
        Host.Wait(2);
        Assert.True(bar.Transform.Position.Y < -3);
    }

    [Fact]
    public void A_joint_is_slack_while_its_other_body_is_away()
    {
        var hook = Put("hook", default, new Body { Kind = BodyKind.Kinematic });
        var load = Ball(new(0, -1));
        // Both anchors meet at the hook's position, (0, 0), so the joint starts without strain and
        // holds the load one unit below. After the hook returns, the joint has to pull the fallen
        // load back up to that place.
        load.Add(new HingeJoint { ConnectedBody = hook.Require<Body>(), Anchor = Vector2.UnitY, ConnectedAnchor = Vector2.Zero });
        Host.Wait(1);

        hook.SetActive(false);
        Host.Wait(0.5f);
        Assert.True(load.Transform.Position.Y < -2);

        hook.SetActive(true);
        Host.Wait(1);
        AssertNear(new(0, -1), load.Transform.Position);
    }

    [Fact]
    public void The_same_seed_gives_the_same_world_twice()
    {
        Assert.Equal(Scatter(5), Scatter(5));
        Assert.NotEqual(Scatter(5), Scatter(6));

        Vector2[] Scatter(int seed)
        {
            // The new world must come first, because Floor and Ball spawn into the current one and
            // the random places depend on its seed.
            StartOver(seed);
            Floor();
            // ToArray spawns the balls at once; left lazy, the query would create them only after
            // the wait, when their positions are read.
            var balls = Enumerable.Range(0, 40).Select(i => Ball(new(Rng.Game.Range(-1f, 1f), 1 + i * 0.2f))).ToArray();
            Host.Wait(2);
            return [.. balls.Select(ball => ball.Transform.Position)];
        }
    }

    [Fact]
    public void Stepping_and_casting_make_no_garbage()
    {
        Floor();
        Put("zone", default, new BoxCollider { IsTrigger = true });
        Ball(new(0, 0.25f)).Require<Body>().Spin = 1;
        Put("wheel", new(0, 3), new Body { Spin = 90, GravityScale = 0 }, new BoxCollider());
        // A second of running lets one-time allocations happen before the count begins.
        Host.Wait(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            Host.Tick();
            Physics.LineCast(new(0, 5), new(0, -5), LayerMask.All);
        }

        // The 1000 bytes are an allowance for the whole loop. One small object of 24 bytes per
        // round would come to 2400 and fail.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);
    }
}
