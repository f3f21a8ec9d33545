using System.Reactive.Subjects;

namespace Halvorn;

/// <summary>The moment of a change at which a value is sent.</summary>
public enum Tense
{
    Do = 0,
    Will = 1,
    Did = 2,
}

/// <summary>Receives values tagged with a tense.</summary>
public interface ITenseObserver<T> : IObserver<(T Value, Tense Tense)>;

/// <summary>Sends values tagged with a tense.</summary>
public interface ITenseObservable<T> : IObservable<(T Value, Tense Tense)>;

/// <summary>Passes on values tagged with a tense.</summary>
public interface ITenseSubject<T> : ISubject<(T Value, Tense Tense)>, ITenseObserver<T>, ITenseObservable<T>;

/// <summary>Receives bare tenses.</summary>
public interface ITenseObserver : IObserver<Tense>;

/// <summary>Sends bare tenses.</summary>
public interface ITenseObservable : IObservable<Tense>;

/// <summary>Passes on bare tenses.</summary>
public interface ITenseSubject : ISubject<Tense>, ITenseObserver, ITenseObservable;
