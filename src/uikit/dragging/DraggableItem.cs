namespace Halvorn.UniUI;

/// <summary>Something that can be dragged out of a slot.</summary>
public interface IDraggable
{
    UiRect? CanvasTransform { get; }
    bool EnableDrag { get; }
    int Id { get; }
    ISlot? RootSlot { get; }
    SceneObject ThisGameObject { get; }

    /// <summary>Sets whether the pointer hits the item, or reaches what lies under it.</summary>
    void UpdateRaycast(bool enable);
}

/// <summary>Announces the start and end of its drags. Following the pointer is left to a subclass.</summary>
public class DraggableItem : Component, IDraggable, IDragHandler
{
    public Image? image;

    private Slotable? _rootSlot;

    public UiRect? CanvasTransform { get; private set; }
    public bool EnableDrag => DragAndDrop.enableDrag;
    public int Id { get; }
    public ISlot? RootSlot => _rootSlot;
    public SceneObject ThisGameObject => SceneObject;

    public virtual void Initialized(UiRect canvasTransform) => CanvasTransform = canvasTransform;

    /// <summary>Gives the item to a <see cref="Slotable"/>, or to none.</summary>
    public void UpdateRootSlot(ISlot? newRootSlot) => _rootSlot = (Slotable?)newRootSlot;

    public void UpdateRaycast(bool enable) => image?.BlocksPointer = enable;

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (!EnableDrag)
            return;
        DragAndDrop.dragItem = this;
        UpdateRaycast(false);
        DragAndDrop.InvokeOnStartDrag(this);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
    }

    public virtual void OnEndDrag(PointerEvent pointer) => Release();

    protected virtual void Release()
    {
        DragAndDrop.InvokeOnEndDrag(this);
        DragAndDrop.dragItem = null;
        _rootSlot = null;
    }

    protected override void OnDisable() => Release();
}
