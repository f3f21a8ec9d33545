namespace Corvel.Engine;

/// <summary>Hears the wheel turn over it; up is positive.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
