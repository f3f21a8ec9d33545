namespace Halvorn.UniUI;

/// <summary>What a slot lets the player do with its item.</summary>
public enum SlotType
{
    Swap = 0,
    DropOnly = 1,
    DragOnly = 2,
}

/// <summary>A place that holds one draggable item.</summary>
public interface ISlot
{
    SlotType SlotType { get; }
    bool UseSelf { get; }
    IDraggable? Item { get; }

    void OnStartDragItem(IDraggable item);
    void OnEndDragItem(IDraggable item);
    void PlaceItem(IDraggable? item);
    void AddItem(IDraggable? item);
    void RemoveItem();
    void SwapItems(ISlot slotA, ISlot slotB);
}

/// <summary>Lets the pointer through its item while any drag runs. What a drop or a swap does is left to a subclass.</summary>
public class Slotable : Component, ISlot, IDropHandler
{
    public SlotType slotType;
    public bool useSelf;

    public SlotType SlotType => slotType;
    public bool UseSelf => useSelf;
    public IDraggable? Item { get; private set; }

    public virtual void OnStartDragItem(IDraggable item) => Item?.UpdateRaycast(false);

    public virtual void OnEndDragItem(IDraggable item) => Item?.UpdateRaycast(true);

    /// <summary>Makes room for the item by destroying the one that the slot holds.</summary>
    public virtual void PlaceItem(IDraggable? item)
    {
        if (item is not null)
            DestroyItem();
    }

    public virtual void AddItem(IDraggable? item)
    {
        if (item is not null)
            PlaceItem(item);
    }

    public virtual void RemoveItem() => DestroyItem();

    public virtual void SwapItems(ISlot slotA, ISlot slotB)
    {
    }

    public virtual void OnDrop(PointerEvent pointer)
    {
    }

    protected virtual void DestroyItem()
    {
        Item?.ThisGameObject.Destroy();
        Item = null;
    }

    protected override void OnEnable()
    {
        DragAndDrop.OnStartDragItem += OnStartDragItem;
        DragAndDrop.OnEndDragItem += OnEndDragItem;
        Item = SceneObject.GetInChildren<IDraggable>();
    }

    protected override void OnDisable()
    {
        DragAndDrop.OnStartDragItem -= OnStartDragItem;
        DragAndDrop.OnEndDragItem -= OnEndDragItem;
    }
}
