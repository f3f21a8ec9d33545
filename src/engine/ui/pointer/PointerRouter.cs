namespace Corvel.Engine;

/// <summary>
/// Turns each tick's <see cref="Input"/> into the events of the UI's handlers. An event goes to the nearest object, at or above the
/// graphic under the pointer, that has a running handler of its kind.
/// </summary>
internal sealed class PointerRouter(CanvasStack canvases)
{
    /// <summary>How far a press may wander, in screen units, before it is a drag.</summary>
    private const float DragThreshold = 20;

    private SceneObject? hovered;
    private SceneObject? pressed;
    private SceneObject? draggable;
    private bool isDragging;
    private Vector2 pressPosition;

    private PointerEvent Pointer => new(Input.Pointer, Input.PointerDelta, pressPosition);

    public void Route()
    {
        var top = canvases.TopAt(Input.Pointer);
        Hover(Nearest<IPointerHandler>(top));
        if (Input.Wheel != 0) Tell<IWheelHandler>(Nearest<IWheelHandler>(top), static (handler, _) => handler.OnWheel(Input.Wheel));
        if (Input.Pressed) Press(top);
        else if (draggable is not null && Input.PointerDelta != default) Drag();
        if (Input.Released) Release(top);
    }

    private static SceneObject? Nearest<T>(SceneObject? node)
    {
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsRunning: true } and T) return node;
            }
        }

        return null;
    }

    private void Hover(SceneObject? target)
    {
        if (target == hovered) return;
        Tell<IPointerHandler>(hovered, static (handler, pointer) => handler.OnPointerExit(pointer));
        hovered = target;
        Tell<IPointerHandler>(hovered, static (handler, pointer) => handler.OnPointerEnter(pointer));
    }

    private void Press(SceneObject? top)
    {
        // A release can get lost, as when the window loses the focus in the middle of a press.
        EndPress();
        EndDrag();
        (pressed, draggable, pressPosition) = (hovered, Nearest<IDragHandler>(top), Input.Pointer);
        Tell<IPointerHandler>(pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void Drag()
    {
        if (!isDragging)
        {
            if (Vector2.Distance(Input.Pointer, pressPosition) < DragThreshold) return;
            isDragging = true;
            if (pressed != draggable) EndPress();
            Tell<IDragHandler>(draggable, static (handler, pointer) => handler.OnBeginDrag(pointer));
        }

        Tell<IDragHandler>(draggable, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private void Release(SceneObject? top)
    {
        var clicked = pressed == hovered && !isDragging ? pressed : null;
        EndPress();
        Tell<IPointerHandler>(clicked, static (handler, pointer) => handler.OnClick(pointer));
        if (isDragging) Tell<IDropHandler>(Nearest<IDropHandler>(top), static (handler, pointer) => handler.OnDrop(pointer));
        EndDrag();
    }

    private void EndPress()
    {
        Tell<IPointerHandler>(pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        pressed = null;
    }

    private void EndDrag()
    {
        if (isDragging) Tell<IDragHandler>(draggable, static (handler, pointer) => handler.OnEndDrag(pointer));
        (draggable, isDragging) = (null, false);
    }

    private void Tell<T>(SceneObject? target, Action<T, PointerEvent> message)
    {
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is { IsRunning: true } and T handler)
            {
                Log.Guard((message, handler, Pointer), static call => call.message(call.handler, call.Pointer));
            }
        }
    }
}
