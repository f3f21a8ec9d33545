namespace Corvel.Engine;

/// <summary>A control that a click switches on or off.</summary>
public class Toggle : Control
{
    private bool isOn;

    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn) return;
            SetSilently(value);
            if (value) Group?.SwitchOthersOff(this);
            ValueChanged?.Invoke(value);
        }
    }

    /// <summary>Shown only while the toggle is on.</summary>
    public Graphic? CheckGraphic
    {
        get;
        set
        {
            field = value;
            value?.Enabled = isOn;
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    /// <summary>Sets the value and tells nobody, not even the group.</summary>
    public void SetSilently(bool on)
    {
        isOn = on;
        CheckGraphic?.Enabled = on;
    }

    public override void OnClick(PointerEvent pointer)
    {
        if (IsInteractable) IsOn = !IsOn || Group is not null;
    }
}
