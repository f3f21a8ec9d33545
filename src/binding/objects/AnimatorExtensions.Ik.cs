/*
 * Drives an animator's IK goals and hints from a model, or reports them back to it. The caller
 * names a goal or hint, and a private factory captures it with the animator in a port, so one
 * binding serves one goal for its whole life. Position, rotation and their weights are separate
 * ports: binding one writes none of the others. Every binding ends with the animator's object or
 * when its handle is disposed.
 */
namespace Halvorn.Binding;

// Inverse-kinematics goals and hints.
public static partial class AnimatorExtensions
{
    extension(Animator input)
    {
        public IDisposable BindIkHintPositionTo(
            IkHint ikHint, IReactiveProperty<Vector3> property, BindingTypes bindingType = default, params IFilter<Vector3>[] filters) =>
            HintOf(input, ikHint).Bind(property, bindingType, filters);

        // Both sides are polled here, the model before the hint within the binding, so at the
        // start the hint takes the model's position instead of overwriting it.
        public IDisposable BindIkHintPositionTo(
            IkHint ikHint, Func<Vector3> getter, Action<Vector3>? setter,
            BindingTypes bindingType = default, params IFilter<Vector3>[] filters) =>
            HintOf(input, ikHint).Bind(getter, setter, bindingType, filters);

        // Output filters only decide when the property is written. It then gets the position the
        // goal holds at that moment, so a smoothing filter does not smooth what the property
        // stores.
        public IDisposable BindIkPositionTo(
            IkGoal ikGoal, IReactiveProperty<Vector3> property, BindingTypes bindingType = default, params IFilter<Vector3>[] filters) =>
            PositionOf(input, ikGoal).Bind(property, bindingType, filters);

        public IDisposable BindIkPositionTo(
            IkGoal ikGoal, Func<Vector3> getter, Action<Vector3>? setter,
            BindingTypes bindingType = default, params IFilter<Vector3>[] filters) =>
            PositionOf(input, ikGoal).Bind(getter, setter, bindingType, filters);

        // Repeats are found with the default equality of Quaternion, after the filters have run.
        public IDisposable BindIkRotationTo(
            IkGoal ikGoal, IReactiveProperty<Quaternion> property,
            BindingTypes bindingType = default, params IFilter<Quaternion>[] filters) =>
            RotationOf(input, ikGoal).Bind(property, bindingType, filters);

        public IDisposable BindIkRotationTo(
            IkGoal ikGoal, Func<Quaternion> getter, Action<Quaternion>? setter,
            BindingTypes bindingType = default, params IFilter<Quaternion>[] filters) =>
            RotationOf(input, ikGoal).Bind(getter, setter, bindingType, filters);

        // Binding a position does not touch its weight, so a model that controls both needs this
        // binding as well.
        public IDisposable BindIkPositionWeightnTo(
            IkGoal ikGoal, IReactiveProperty<float> property, BindingTypes bindingType = default, params IFilter<float>[] filters) =>
            PositionWeightOf(input, ikGoal).Bind(property, bindingType, filters);

        public IDisposable BindIkPositionWeightnTo(
            IkGoal ikGoal, Func<float> getter, Action<float>? setter,
            BindingTypes bindingType = default, params IFilter<float>[] filters) =>
            PositionWeightOf(input, ikGoal).Bind(getter, setter, bindingType, filters);

        public IDisposable BindIkRotationWeightTo(
            IkGoal ikGoal, IReactiveProperty<float> property, BindingTypes bindingType = default, params IFilter<float>[] filters) =>
            RotationWeightOf(input, ikGoal).Bind(property, bindingType, filters);

        // With OneWay the setter is never called and may be null, and the output filters do not
        // run.
        public IDisposable BindIkRotationWeightTo(
            IkGoal ikGoal, Func<float> getter, Action<float>? setter,
            BindingTypes bindingType = default, params IFilter<float>[] filters) =>
            RotationWeightOf(input, ikGoal).Bind(getter, setter, bindingType, filters);
    }

    /// <summary>
    /// Hints are read and written through a pair of methods that take the hint, while goals are
    /// reached through an object with properties.
    /// </summary>
    private static Port<Vector3> HintOf(Animator input, IkHint hint) =>
        new(input, () => input.GetHint(hint), value => input.SetHint(hint, value));

    /// <summary>
    /// The goal is looked up again on each read and write instead of being kept, so the port
    /// follows whatever Goal returns at that moment.
    /// </summary>
    private static Port<Vector3> PositionOf(Animator input, IkGoal goal) =>
        new(input, () => input.Goal(goal).Position, value => input.Goal(goal).Position = value);

    private static Port<Quaternion> RotationOf(Animator input, IkGoal goal) =>
        new(input, () => input.Goal(goal).Rotation, value => input.Goal(goal).Rotation = value);

    private static Port<float> PositionWeightOf(Animator input, IkGoal goal) =>
        new(input, () => input.Goal(goal).PositionWeight, value => input.Goal(goal).PositionWeight = value);

    /// <summary>
    /// A weight is passed on as it is, with no clamping here: a model value of 1.5 is handed to the
    /// goal as 1.5.
    /// </summary>
    private static Port<float> RotationWeightOf(Animator input, IkGoal goal) =>
        new(input, () => input.Goal(goal).RotationWeight, value => input.Goal(goal).RotationWeight = value);
}
