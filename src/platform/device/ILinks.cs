namespace Corvel.Platform;

/// <summary>Opens web and store addresses outside the game.</summary>
public interface ILinks
{
    /// <summary>An empty address opens nothing.</summary>
    void Open(string address);
}
