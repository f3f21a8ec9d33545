namespace Corvel.Engine;

/// <summary>A label that obeys tags.</summary>
public sealed class RichLabel : Label
{
    public RichLabel() => RichText = true;
}
