/*
 * Checks how draggable items and their slots treat the pointer and each other. AddSlot builds a
 * slot with one item at a given x, and the tests drag that item or add another to its slot. The
 * drag in progress and the switch that allows dragging are static, so they outlast a single test
 * and must be left as they were found.
 */
using Halvorn.UniUI;
using static Corvel.Engine.InputEvent;

namespace Halvorn.Tests;

public sealed class DragTests : UiTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void While_a_drag_runs_the_pointer_passes_through_every_item(bool enabled)
    {
        var (dragged, other) = (AddSlot(0).Item!, AddSlot(300).Item!);
        DragAndDrop.enableDrag = enabled;
        Host.Send(new Press(default), new Move(new Vector2(300, 0)));
        // Restored before the first assertion, so that a failure cannot leave dragging switched
        // off for later tests.
        DragAndDrop.enableDrag = true;
        Assert.Same(enabled ? dragged : null, DragAndDrop.dragItem);
        Assert.Equal(!enabled, Ui.Reaches(other.ThisGameObject));

        Host.Send(new Release(new Vector2(300, 0)));
        Assert.Null(DragAndDrop.dragItem);
        Assert.True(Ui.Reaches(dragged.ThisGameObject) && Ui.Reaches(other.ThisGameObject));
    }

    [Fact]
    public void Adding_an_item_destroys_the_one_a_slot_held()
    {
        var slot = AddSlot(0);
        var held = slot.Item!;
        slot.AddItem(AddSlot(300).Item);
        Host.Tick();
        // One tick lets the destruction take effect. The slot's Item then reads null, not the item
        // that was passed in.
        Assert.Equal((false, null), (held.ThisGameObject.IsAlive, slot.Item));
    }

    private Slotable AddSlot(float x)
    {
        var image = AddImage(x);
        image.BlocksPointer = true;
        image.SceneObject.Add(new DraggableItem { image = image });
        var slot = Root.AddUi("Slot", Place.Fill());
        image.SceneObject.SetParent(slot);
        // Added last, when the item is already a child of the slot.
        return slot.Add<Slotable>();
    }
}
