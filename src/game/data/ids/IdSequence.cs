using System.Collections;

namespace Doral.Common.GUID;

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
