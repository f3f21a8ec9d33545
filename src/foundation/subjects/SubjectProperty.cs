using System.Reactive.Subjects;

namespace Halvorn;

/// <summary>A value that may not have been assigned yet.</summary>
public interface ISubjectProperty<T>
{
    T Value { get; set; }
    bool HasValue { get; }
}

/// <summary>A value that pushes every assignment, of an equal value too. A new subscriber hears only later assignments.</summary>
public class SubjectProperty<T> : ISubjectProperty<T>, ISubject<T>
{
    private T _internalValue = default!;

    public virtual T Value
    {
        get => _internalValue;
        set
        {
            HasValue = true;
            _internalValue = value;
            Subject.OnNext(value);
        }
    }

    public bool HasValue { get; private set; }

    /// <summary>Stores a value without telling anyone, and without counting as an assignment.</summary>
    public T InternalValue
    {
        set => _internalValue = value;
    }

    private Subject<T> Subject { get; } = new();

    public virtual void OnNext(T value) => Value = value;

    public virtual void OnError(Exception error) => Subject.OnError(error);

    public virtual void OnCompleted() => Subject.OnCompleted();

    public virtual IDisposable Subscribe(IObserver<T> observer) => Subject.Subscribe(observer);
}
