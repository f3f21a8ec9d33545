namespace Corvel.Engine;

/// <summary>How colours are laid over what is there: covering it, or brightening it as light does.</summary>
public enum Blend
{
    Normal,
    Additive,
}
