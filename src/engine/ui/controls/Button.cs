namespace Corvel.Engine;

/// <summary>A control that does something when clicked.</summary>
public class Button : Control
{
    public event Action? Clicked;

    /// <summary>Makes <paramref name="listener"/> the only one.</summary>
    public void Bind(Action listener) => Clicked = listener;

    public void ClearListeners() => Clicked = null;

    public override void OnClick(PointerEvent pointer)
    {
        if (IsInteractable) Clicked?.Invoke();
    }
}
