/*
 * Runs pairs of binding methods through one shared routine, Check, which puts both forms on the
 * same property at once and passes a value from one model through the control to the other. A test
 * supplies the two methods, a way to read the property and a value unlike its present one. The
 * overload is chosen by the delegate types and by T, so one method name can stand for several
 * bindings. Animator parameters, which are reached by name or id, are checked separately.
 */
namespace Halvorn.Binding.Tests;

/// <summary>Each two-way operation, in both its forms, against the property that it is meant to bind.</summary>
public sealed class PropertyTests : BindingTest
{
    private static readonly Vector3 Point = new(1, 2, 3);
    private static readonly Quaternion Turn = Quaternion.CreateFromYawPitchRoll(0.3f, 0.2f, 0.1f);

    /// <summary>
    /// Matches the overloads that take a property, while ToAccessors matches those that take a
    /// getter and setter; this is how the same method name can be passed twice to Check.
    /// </summary>
    private delegate IDisposable ToProperty<T>(IReactiveProperty<T> property, BindingTypes type, params IFilter<T>[] filters);

    [Fact]
    public void Controls()
    {
        var (slider, bar, view) = (Add(new Slider()), Add(new Scrollbar()), Root.AddScrollView("List", Place.Fill()));
        Check(slider.BindMaxValueTo, slider.BindMaxValueTo, () => slider.Max, 8f);
        Check(slider.BindMinValueTo, slider.BindMinValueTo, () => slider.Min, -8f);
        Check(slider.BindNormalizedValueTo, slider.BindNormalizedValueTo, () => slider.NormalizedValue, 0.75f);
        Check(bar.BindSizeTo, bar.BindSizeTo, () => bar.Size, 0.5f);
        Check(bar.BindStepsTo, bar.BindStepsTo, () => bar.Steps, 3);
        Check(view.BindDecelerationRateTo, view.BindDecelerationRateTo, () => view.DecelerationRate, 0.5f);
        Check(view.BindElasticityTo, view.BindElasticityTo, () => view.Elasticity, 0.5f);
        Check(view.BindHorizontalTo, view.BindHorizontalTo, () => view.Horizontal, true);
        Check(view.BindVerticalTo, view.BindVerticalTo, () => view.Vertical, false);
        Check(view.BindEnabledTo, view.BindEnabledTo, () => view.Enabled, false);
    }

    [Fact]
    public void Objects()
    {
        var (label, material) = (AddLabel(), new Material());
        var thing = label.SceneObject;
        Check(thing.BindActiveTo, thing.BindActiveTo, () => thing.ActiveSelf, false);
        Check(thing.BindLayerTo, thing.BindLayerTo, () => thing.Layer, 5);
        // Same method names as above, but the LayerMask type selects other overloads.
        Check(thing.BindLayerTo, thing.BindLayerTo, () => new LayerMask(thing.Layer), new LayerMask(8));
        Check(thing.BindNameTo, thing.BindNameTo, () => thing.Name, "Name");
        Check(thing.BindTagTo, thing.BindTagTo, () => thing.Tag, "Tag");
        // The two forms are called on different receivers, the transform and the label, which must
        // reach the same scale.
        Check(thing.Transform.BindScaleTo, label.BindScaleTo, () => thing.Transform.LocalScale3, Point);
        Check(label.Rect.BindPositionTo, label.Rect.BindPositionTo, () => thing.Transform.Position3, Point);
        Check(material.BindShaderTo, material.BindShaderTo, () => material.Shader, Shader.Additive);
        Check(material.BindColorTo, material.BindColorTo, () => material.Color, Color.Black);
        var dot = Sprite.FromSvg("dot", """<svg viewBox="0 0 1 1"/>""");
        // The accessor form for a texture is the BindColorTo overload that takes a Sprite.
        Check<Sprite?>(material.BindTextureTo, material.BindColorTo, () => material.Texture, dot);
    }

    [Fact]
    public void Animators()
    {
        var animator = Add(new Animator());
        Check(animator.BindRootMotionTo, animator.BindRootMotionTo, () => animator.ApplyRootMotion, true);
        Check(animator.BindRootPositionTo, animator.BindRootPositionTo, () => animator.RootPosition, Point);
        // With Quaternion as T, these overloads bind the root rotation.
        Check(animator.BindRootPositionTo, animator.BindRootPositionTo, () => animator.RootRotation, Turn);
        Check(animator.BindFireEventsTo, animator.BindFireEventsTo, () => animator.FireEvents, false);
        Check(animator.BindStabilizeFeetTo, animator.BindStabilizeFeetTo, () => animator.StabilizeFeet, true);
        Check(animator.BindSpeedTo, animator.BindSpeedTo, () => animator.Speed, 2f);

        var (id, weight) = (Animator.IdOf("pace"), new ReactiveProperty<float>(0.5f));
        animator.BindFloatTo("pace", weight);
        animator.BindIntTo(id, new ReactiveProperty<int>(3));
        animator.BindLayerWeightTo(2, weight);
        animator.BindIkPositionWeightnTo(IkGoal.LeftHand, weight);
        animator.BindIkHintPositionTo(IkHint.LeftKnee, new ReactiveProperty<Vector3>(Point));
        animator.BindIkPositionTo(IkGoal.LeftFoot, new ReactiveProperty<Vector3>(Point));
        animator.BindIkRotationTo(IkGoal.LeftFoot, new ReactiveProperty<Quaternion>(Turn));
        animator.BindIkRotationWeightTo(IkGoal.LeftFoot, weight);
        // Writing the parameter changes weight through the first binding, and the others hand 0.25
        // on to the layer, the hand and the foot within one tick. The int under the same id keeps
        // its 3, and the right hand, which is not bound, stays at 0.
        animator.SetFloat(id, 0.25f);
        Host.Tick();
        Assert.Equal((0.25f, 0.25f), (animator.GetLayerWeight(2), animator.Goal(IkGoal.LeftHand).PositionWeight));
        var foot = animator.Goal(IkGoal.LeftFoot);
        Assert.Equal((Point, Turn, 0.25f), (foot.Position, foot.Rotation, foot.RotationWeight));
        Assert.Equal((3, Point, 0), (animator.GetInt(id), animator.GetHint(IkHint.LeftKnee), animator.Goal(IkGoal.RightHand).PositionWeight));
    }

    // One form writes a value and the other must hand it to its model; then the other way about, back to the old value.
    private void Check<T>(ToProperty<T> toProperty, ToAccessors<T> toAccessors, Func<T> read, T value)
    {
        var (old, property) = (read(), new ReactiveProperty<T>(value));
        var held = value;
        // With equal values the later assertions would pass even if nothing were bound.
        Assert.NotEqual(old, value);
        // The property form must write at once, so no tick comes before the assertion.
        using var first = toProperty(property, BindingTypes.Default);
        Assert.Equal(value, read());

        using var second = toAccessors(() => held, written => held = written, BindingTypes.Default);
        Host.Tick();
        // Take FireEvents, true at first and tested with false: held goes back to true, the
        // accessor form writes it to the animator, and the property form must bring its model from
        // false to true. The second half sends false the other way, from property to held.
        held = old;
        Host.Tick(2);
        Assert.Equal((old, old), (read(), property.Value));
        property.Value = value;
        Host.Tick();
        Assert.Equal(value, held);
        // Puts the old value back while the bindings still live, so a later Check on the same
        // object, such as the second one for the layer, starts from an unchanged state.
        property.Value = old;
    }
}
