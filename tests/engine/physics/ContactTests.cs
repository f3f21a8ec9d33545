/*
 * Checks which components hear contacts and overlaps, how often and in what order, also when
 * callbacks destroy things or throw. Ear components from PhysicsFixture note what they hear by the
 * other collider's name, and the tests compare those lists after ticking the host. Touch and part
 * stand for solids; enter, stay and leave stand for triggers.
 */
namespace Corvel.Engine.Tests;

public sealed class ContactTests : PhysicsFixture
{
    [Fact]
    public void Both_sides_hear_a_contact_once_on_the_collider_and_on_its_body()
    {
        Ear onBody = new(), onFoot = new(), onHat = new();
        var onFloor = Floor().Add(new Ear());
        var figure = Put("figure", new(0, 1), new Body { Locks = BodyLocks.Rotation }, onBody);
        // The hat belongs to the same figure but has no collider, so it must hear nothing, while
        // the foot and the body above it hear the same.
        figure.AddChild("hat", hat => hat.Add(onHat));
        figure.AddChild("foot", foot =>
        {
            foot.Add(new CapsuleCollider { Size = new(1, 0.4f) });
            foot.Add(onFoot);
        });

        Host.Wait(1);
        // A change of material during the contact must not end it and begin it again, which would
        // add a second touch to the lists.
        figure.Require<Body>().Material = new PhysicsMaterial(1);
        Host.Wait(1);
        figure.Require<Body>().Velocity = new Vector2(0, 5);
        Host.Tick(5);

        Assert.Equal(["touch floor", "part floor"], onBody.Heard);
        Assert.Equal(onBody.Heard, onFoot.Heard);
        Assert.Equal(["touch foot", "part foot"], onFloor.Heard);
        Assert.Empty(onHat.Heard);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    [InlineData(false, false, false)]
    public void A_trigger_meets_solids_and_triggers_when_either_side_has_a_body(bool hasBodies, bool otherIsTrigger, bool meets)
    {
        var ear = new Ear();
        var head = Put("head", new(-2, 0), new CircleCollider { IsTrigger = true }, ear);
        var bar = Put("bar", default, new BoxCollider { IsTrigger = otherIsTrigger });
        if (hasBodies) Array.ForEach([head, bar], thing => thing.Add(new Body { Kind = BodyKind.Kinematic }));

        // The trigger first stops just short of the bar, then overlaps it at two places, then goes
        // beyond it. Two overlapping ticks must still give a single enter.
        foreach (var x in new[] { -1.1f, -0.9f, 0, 2 })
        {
            head.Transform.Position = new Vector2(x, 0);
            Host.Tick();
        }

        Assert.Equal(meets ? ["enter bar", "leave bar"] : [], ear.Heard);
    }

    [Fact]
    public void An_overlap_stays_when_asked_and_begins_anew_for_a_collider_switched_off_and_on()
    {
        var ear = new Ear();
        Put("zone", default, new BoxCollider { IsTrigger = true, ReportsStay = true }, ear);
        var ball = Ball(default);
        Host.Tick(2);
        // Off and on happen between two ticks, yet the collider counts as a new one: the third
        // tick brings a fresh enter, not a stay, and the leave of the old overlap comes after it.
        ball.SetActive(false);
        ball.SetActive(true);
        Host.Tick();

        Assert.Equal(["enter ball", "stay ball", "enter ball", "leave ball"], ear.Heard);
    }

    [Theory]
    [InlineData("layers")]
    [InlineData("matrix")]
    [InlineData("ignore")]
    public void Layers_and_ignored_pairs_part_solids_and_triggers_alike(string how)
    {
        var floor = Floor();
        var zone = Put("zone", new(0, -2), new BoxCollider { IsTrigger = true }, new Ear());
        var ball = Ball(new(0, 0.25f));
        Physics.Matrix.Set(0, 31, false);
        // The ball first comes to rest on the floor, so the later change also has to wake it. It
        // then falls through the floor and the zone below, which must not hear it.
        Host.Wait(2);

        if (how == "layers") ball.Layer = 31;
        else if (how == "matrix") Physics.Matrix.SetAll(false);
        else Array.ForEach([floor, zone], thing => Physics.Ignore(thing.Require<Collider>(), ball.Require<Collider>()));
        Host.Wait(1);

        Assert.True(ball.Transform.Position.Y < -3);
        Assert.Empty(zone.Require<Ear>().Heard);
    }

    [Fact]
    public void A_thing_destroyed_in_a_callback_is_felt_by_that_side_and_meets_nothing_more()
    {
        var coin = Put("coin", default, new CircleCollider { IsTrigger = true });
        // The coin removes itself in its first meeting. The ball in that meeting still hears it,
        // the other does not; the lists are joined because it does not matter which ball comes
        // first.
        coin.Add(new Ear(_ => coin.DestroyNow()));
        var ears = new[] { Ball(new(-0.3f, 0)), Ball(new(0.3f, 0)) }.Select(ball => ball.Add(new Ear())).ToArray();

        Host.Tick();

        Assert.Equal(["enter coin"], ears.SelectMany(ear => ear.Heard));
    }

    [Fact]
    public void A_callback_may_destroy_solids_spawn_bodies_and_throw()
    {
        var floor = Floor();
        SceneObject? spawned = null;
        var ball = Ball(new(0, 0.3f));
        // This Ear comes before the one that destroys and spawns, so the test also shows that a
        // throwing listener does not silence the next. If it did, spawned would stay null and the
        // last check would fail.
        ball.Add(new Ear(_ => throw new InvalidOperationException("clumsy")));
        ball.Add(new Ear(_ =>
        {
            floor.DestroyNow();
            spawned = Ball(new(2, 0));
        }));

        Assert.Contains("clumsy", Assert.Throws<LoggedErrorException>(() => Host.Wait(1)).Message);
        Host.Wait(1);

        Assert.All([ball, spawned!], thing => Assert.True(thing.Transform.Position.Y < -3));
    }
}
