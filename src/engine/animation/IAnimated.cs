namespace Corvel.Engine;

/// <summary>Something that moves on in the animation phase of every tick while it is enrolled.</summary>
internal interface IAnimated
{
    void Advance(float seconds);
}
