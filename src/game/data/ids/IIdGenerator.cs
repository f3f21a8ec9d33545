namespace Doral.Common.GUID;

/// <summary>A source of unique ids.</summary>
public interface IIdGenerator<out T>
{
    T GenerateId();
}
