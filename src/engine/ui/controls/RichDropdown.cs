namespace Corvel.Engine;

/// <summary>A dropdown that obeys the tags in its options.</summary>
public sealed class RichDropdown : Dropdown
{
    public RichDropdown() => RichText = true;
}
