/*
 * Checks bindings on scene objects whose own behaviour could disturb a plain copy of values: poses
 * under a moved parent, children mirrored from a list, animator triggers and parameters, and an
 * effect that runs by itself. Each test binds first, then changes one side, and where needed runs
 * frames before it compares the two.
 */
namespace Halvorn.Binding.Tests;

public sealed class ObjectTests : BindingTest
{
    [Fact]
    public void A_two_way_pose_hands_no_rounding_error_to_its_model()
    {
        var (point, turn) = (new Vector3(0.1f, 0.7f, 0.3f), Quaternion.CreateFromYawPitchRoll(0.3f, 0.2f, 1.1f));
        var (position, rotation) = (new ReactiveProperty<Vector3>(point), new ReactiveProperty<Quaternion>(turn));
        var thing = Root.AddChild("Thing").Transform;
        (Root.Transform.Rotation, Root.Transform.Position) = (33, new Vector2(100.3f, 7));
        // The turned and shifted parent makes conversions between local and world space inexact,
        // so a value read back and written to the model would differ in its last digits. After ten
        // frames both must still be exactly equal.
        thing.BindPositionTo(position);
        thing.BindRotationTo(rotation);
        Host.Tick(10);
        Assert.Equal((point, turn), (position.Value, rotation.Value));
        Assert.Equal(0, Vector3.Distance(new Vector3(0.2f, 0.3f, 1.1f) * MathX.ToDegrees, thing.EulerAngles), 0.01f);

        // A real change must still get through: zero angles give the identity rotation, whose W is
        // 1.
        thing.EulerAngles = default;
        Host.Tick();
        Assert.Equal(1, rotation.Value.W, 1e-5f);
    }

    [Fact]
    public void Mirrored_children_keep_the_order_of_the_list_through_many_changes_in_one_frame()
    {
        var (list, removed) = (new ReactiveCollection<string> { "a", "b", "c" }, new List<string>());
        Root.AddChild("old");
        Root.BindChildPrefabsTo(list, new Template("Row", _ => { }), (item, row) => row.Name = item, (_, row) => removed.Add(row.Name));
        // The list goes from a b c to b c, b x c, y b x c, y x c, y x z and y x z end before a
        // frame runs. Replacing c is not a removal, so the callback reports just a and b.
        list.RemoveAt(0);
        list.Insert(1, "x");
        list.Insert(0, "y");
        list.RemoveAt(1);
        list[2] = "z";
        list.Add("end");
        Host.Tick();
        Assert.Equal(["y", "x", "z", "end"], Root.Children.Select(child => child.Name));
        Assert.Equal(["a", "b"], removed);
    }

    [Fact]
    public void A_trigger_is_set_by_every_change_and_by_id_it_also_resets_its_model()
    {
        var (animator, named, numbered) = (Add(new Animator()), new ReactiveProperty<bool>(false), new ReactiveProperty<bool>(true));
        animator.BindTriggerTo("jump", named);
        // The first true comes from making the binding, since assigning an equal false fires
        // nothing in the second row. After that a change fires in either direction.
        foreach (var (value, fires) in new[] { (false, true), (false, false), (true, true), (false, true) })
        {
            named.Value = value;
            Assert.Equal(fires, animator.TakeTrigger(Animator.IdOf("jump")));
        }

        var polled = true;
        animator.BindTriggerTo(1, numbered);
        animator.BindTriggerTo(2, () => polled, value => polled = value);
        Host.Tick();
        // No tick follows, so the property form must fire and reset its model at once.
        numbered.Value = true;
        Assert.Equal((true, false, true, false), (animator.TakeTrigger(1), numbered.Value, animator.TakeTrigger(2), polled));
    }

    [Fact]
    public void A_bound_parameter_picks_the_animation_of_a_figure()
    {
        var figure = Add(new RigView()).Figure;
        figure.Rig = Rig.Load("hero");
        var (animator, running) = (Add(new Animator(figure)), new ReactiveProperty<bool>(true));
        // Order matters: the second condition is true as well, so the earlier one has to win.
        animator.PlayWhen(() => animator.GetBool(Animator.IdOf("running")), "Run");
        animator.PlayWhen(() => true, "Idle");
        animator.BindBoolTo("running", running);
        Host.Tick();
        Assert.Equal("Run", figure.Animation);
        running.Value = false;
        Host.Tick();
        Assert.Equal("Idle", figure.Animation);
    }

    [Fact]
    public void An_effect_plays_undisturbed_by_its_bindings_and_tells_its_model_when_it_ends()
    {
        var (effect, playing, time) = (Add(new ParticleEffect("dust")), new ReactiveProperty<bool>(true), new ReactiveProperty<float>(0));
        effect.BindPlayTo(playing);
        effect.BindTimeTo(time);
        Host.Tick(4);
        Assert.True(playing.Value && time.Value > 0 && effect.ParticleCount > 0);
        Assert.True(Host.WaitUntil(() => !playing.Value));
    }
}
