namespace Corvel.Engine;

/// <summary>Something that can be destroyed while references to it remain.</summary>
public interface IAlive
{
    bool IsAlive { get; }
}
