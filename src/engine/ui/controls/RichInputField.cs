namespace Corvel.Engine;

/// <summary>An input field that obeys the tags typed into it.</summary>
public sealed class RichInputField : InputField
{
    public RichInputField() => RichText = true;
}
