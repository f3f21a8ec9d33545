namespace Corvel.Game;

/// <summary>Why a character died.</summary>
public enum EDieReason
{
    Normal,
    Fire,

    /// <summary>The hero's grief at losing what he came for.</summary>
    Sad,
    Ice,
}
