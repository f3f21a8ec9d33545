namespace Corvel.Engine;

/// <summary>The way an <see cref="Image"/> appears as its fill grows.</summary>
public enum FillMode
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
}
