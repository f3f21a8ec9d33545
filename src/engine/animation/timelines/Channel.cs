namespace Corvel.Engine;

/// <summary>What can be keyed on a part, which is a bone or a scene object.</summary>
internal enum Channel
{
    X,
    Y,
    Turn,
    ScaleX,
    ScaleY,
    Alpha,
    Red,
    Green,
    Blue,
}
