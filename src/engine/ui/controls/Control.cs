namespace Corvel.Engine;

/// <summary>Something to press. It hears the pointer even while it is not interactable, and then only declines to act.</summary>
public abstract class Control : Component, IPointerHandler
{
    /// <summary>Raised when <see cref="Interactable"/>, <see cref="IsPressed"/> or <see cref="IsHovered"/> changes.</summary>
    public event Action? StateChanged;

    /// <summary>The control's own switch.</summary>
    public bool Interactable { get; set => Change(ref field, value); } = true;

    /// <summary>True when the control and every group above it allow it.</summary>
    public bool IsInteractable => Interactable && UiGroup.LetsInteract(SceneObject);

    public bool IsPressed { get; private set => Change(ref field, value); }

    public bool IsHovered { get; private set => Change(ref field, value); }

    /// <summary>The graphic that shows the control; unless set, the one on its own object.</summary>
    public Graphic? TargetGraphic { get => field ?? Get<Graphic>(); set; }

    public virtual void OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    public virtual void OnPointerExit(PointerEvent pointer) => IsHovered = false;

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = true;

    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public abstract void OnClick(PointerEvent pointer);

    protected override void OnEnable() => (Get<Graphic>() ?? TargetGraphic)?.BlocksPointer = true;

    protected override void OnDisable() => (IsPressed, IsHovered) = (false, false);

    private void Change(ref bool state, bool value)
    {
        if (state == value) return;
        state = value;
        StateChanged?.Invoke();
    }
}
