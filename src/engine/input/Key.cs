namespace Corvel.Engine;

/// <summary>The keys that mean something besides the text they type.</summary>
public enum Key
{
    Backspace,
    Delete,
    Enter,
    Escape,
    Tab,
    Left,
    Right,
    Home,
    End,
    Space,
    F12,
}
