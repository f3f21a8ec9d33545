using System.Collections;
using System.Globalization;

namespace Halvorn.UniUI;

/// <summary>A label that shows a whole number and counts to a new one in steps.</summary>
public class TextCounter : Component
{
    public string format = "{0}";
    public Label text = null!;

    /// <summary>With <see cref="fps"/>, sets the number of steps (their product) and the seconds between two (their quotient).</summary>
    public float duration = 1;

    public int fps = 16;

    // The target of the latest count.
    private int _currentCache;
    private IDisposable? _disposable;

    /// <summary>The number shown.</summary>
    public int Value { get; private set; }

    /// <summary>Shows a number at once. A running count goes on.</summary>
    public void Initialize(int value) => Show(_currentCache = value);

    /// <summary>Counts to a number. A count to another number that is still running is taken as finished.</summary>
    public void Jump(int value)
    {
        _disposable?.Dispose();
        if (_currentCache != value)
            (Value, _currentCache) = (_currentCache, value);

        // With no owner the count goes on while the label is hidden, so that it never sticks short of its target.
        _disposable = Routine.Start(Count(value));
    }

    /// <summary>Adds to the latest target, not to the number shown.</summary>
    public void Increase(int value) => Jump(_currentCache + value);

    public void Decrease(int value) => Jump(_currentCache - value);

    protected override void OnDestroy() => _disposable?.Dispose();

    private IEnumerator Count(int target)
    {
        var up = target >= Value;
        var steps = (int)(duration * fps);
        var gap = (long)target - Value;
        var step = steps > 0 && gap / steps != 0 ? gap / steps : Math.Sign(gap);
        var tick = Wait.Seconds(duration / fps);
        for (var i = 0; i < steps; i++)
        {
            Show((int)(Value + step));
            yield return tick;
            if (up ? Value >= target : Value <= target)
                break;
        }

        Show(target);
    }

    private void Show(int value)
    {
        Value = value;
        text.Text = string.Format(CultureInfo.CurrentCulture, format, value);
    }
}
