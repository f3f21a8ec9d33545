namespace Corvel.Engine;

/// <summary>
/// A value moving over time. It runs from the moment it is made until it ends, is cancelled, or its owner is destroyed; an inactive
/// owner does not stop it. Its settings chain: <c>transform.ScaleTo(1, 0.3f).After(0.1f).Eased(Ease.OutBack)</c>.
/// </summary>
public sealed class Tween : IDisposable
{
    // Forgives the rounding of a duration that was meant as a whole number of ticks.
    private const double Slack = 1e-5;

    private readonly IAlive owner;
    private readonly float seconds;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Func<float, float> ease = Ease.OutQuad;
    private Action? completed;
    private double elapsed;
    private bool unscaled;
    private bool hasEnded;

    /// <param name="begin">Called when the delay is over, so that it can read the starting value; returns what to do with progress.</param>
    internal Tween(IAlive owner, float seconds, Func<Action<float>> begin)
    {
        (this.owner, this.seconds, this.begin) = (owner, seconds, begin);
        World.Service<Runner>().Tweens.Add(this);
    }

    public bool IsRunning => !hasEnded && owner.IsAlive;

    /// <summary>Tweens any float.</summary>
    public static Tween Value(IAlive owner, float from, float to, float seconds, Action<float> write) =>
        new(owner, seconds, () => progress => write(float.Lerp(from, to, progress)));

    /// <summary>Stops the owner's tweens where they are. Those of a transform belong to its object.</summary>
    public static void CancelAll(IAlive owner)
    {
        foreach (var tween in World.Service<Runner>().Tweens)
        {
            if (tween.owner == owner) tween.Cancel();
        }
    }

    /// <summary>Waits that long before starting.</summary>
    public Tween After(float delay)
    {
        elapsed = -delay;
        return this;
    }

    /// <summary>Replaces the default, <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Func<float, float> curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    /// <summary>Calls <paramref name="action"/> when the tween reaches its end, and not when it is cancelled.</summary>
    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it is.</summary>
    public void Cancel() => hasEnded = true;

    /// <summary>Jumps to the end.</summary>
    public void Complete()
    {
        if (!IsRunning) return;
        hasEnded = true;
        Show(1);
        completed?.Invoke();
    }

    void IDisposable.Dispose() => Cancel();

    private void Advance()
    {
        elapsed += unscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
        if (!IsRunning || elapsed < 0) return;
        if (elapsed + Slack >= seconds) Complete();
        else Show((float)(elapsed / seconds));
    }

    // Some formulas miss their ends by a hair, and a tween must land exactly.
    private void Show(float time) => (apply ??= begin())(time is 0 or 1 ? time : ease(time));

    private sealed class Runner
    {
        public Runner() => World.Current.Hook(Phase.Animation, Step);

        public List<Tween> Tweens { get; } = [];

        private void Step()
        {
            Tweens.RemoveAll(static tween => !tween.IsRunning);
            for (int i = 0, count = Tweens.Count; i < count; i++)
            {
                try
                {
                    Tweens[i].Advance();
                }
                catch (Exception error)
                {
                    Tweens[i].Cancel();
                    Log.Error(error);
                }
            }
        }
    }
}
