namespace Halvorn.UniUI;

/// <summary>Hears that a drag has started or ended.</summary>
public delegate void DragEvent(IDraggable item);

/// <summary>The hub through which items announce their drags to the slots.</summary>
public static class DragAndDrop
{
    /// <summary>The item being dragged, if any.</summary>
    public static IDraggable? dragItem;

    /// <summary>Whether drags may start.</summary>
    public static bool enableDrag = true;

    public static event DragEvent? OnStartDragItem;
    public static event DragEvent? OnEndDragItem;

    public static void InvokeOnStartDrag(IDraggable item) => OnStartDragItem?.Invoke(item);

    public static void InvokeOnEndDrag(IDraggable item) => OnEndDragItem?.Invoke(item);
}
