/*
 * Binds whether a particle effect plays and the time it has reached. Playing is written by calling
 * a method rather than setting a flag, and the time is written only when it differs from the
 * effect's own.
 */
namespace Halvorn.Binding;

/// <summary>Bindings of a particle effect.</summary>
public static class ParticleSystemExtensions
{
    extension(ParticleEffect input)
    {
        public IDisposable BindPlayTo(
            IReactiveProperty<bool> property, BindingTypes bindingType = default, params IFilter<bool>[] filters) =>
            PlayingOf(input).Bind(property, bindingType, filters);

        public IDisposable BindPlayTo(
            Func<bool> getter, Action<bool>? setter, BindingTypes bindingType = default, params IFilter<bool>[] filters) =>
            PlayingOf(input).Bind(getter, setter, bindingType, filters);

        public IDisposable BindTimeTo(
            IReactiveProperty<float> property, BindingTypes bindingType = default, params IFilter<float>[] filters) =>
            TimeOf(input).Bind(property, bindingType, filters);

        public IDisposable BindTimeTo(
            Func<float> getter, Action<float>? setter, BindingTypes bindingType = default, params IFilter<float>[] filters) =>
            TimeOf(input).Bind(getter, setter, bindingType, filters);
    }

    private static Port<bool> PlayingOf(ParticleEffect input) => new(input, () => input.IsPlaying, playing =>
    {
        // There is no comparison with IsPlaying first, so writing true to a playing effect calls
        // Play again.
        if (playing) input.Play();
        else input.Stop();
    });

    // Setting the time clears the particles, so the effect's own time, echoed by a two-way binding, must not be written back.
    private static Port<float> TimeOf(ParticleEffect input) => new(input, () => input.Time, time =>
    {
        // The time is read afresh at the moment of writing and compared exactly. Writing 1.5 to an
        // effect at 1.5 does nothing, while writing 1.5 to one that has moved on to 1.6 goes
        // through and clears the particles.
        if (time != input.Time) input.Time = time;
    });
}
