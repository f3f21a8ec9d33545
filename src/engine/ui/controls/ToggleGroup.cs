namespace Corvel.Engine;

/// <summary>Toggles of which one is on, like tabs: switching one on switches the others off, and a click cannot switch it off.</summary>
public sealed class ToggleGroup
{
    public bool IsEmpty => Members.Count == 0;

    internal List<Toggle> Members { get; } = [];

    internal void SwitchOthersOff(Toggle chosen)
    {
        foreach (var other in Members.Where(member => member != chosen).ToArray()) other.IsOn = false;
    }
}
