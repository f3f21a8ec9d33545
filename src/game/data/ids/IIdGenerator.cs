using System.Collections;

namespace Doral.Common.GUID;

/// <summary>A source of unique ids.</summary>
public interface IIdGenerator<out T>
{
    T GenerateId();
}

/// <summary>A generator that is also the endless sequence of its ids.</summary>
public abstract class IdSequence<T> : IIdGenerator<T>, IEnumerable<T>
{
    public abstract T GenerateId();

    public IEnumerator<T> GetEnumerator()
    {
        while (true) yield return GenerateId();
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <summary>Marks a field that holds a generated id.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class GeneratedIdAttribute : Attribute;
