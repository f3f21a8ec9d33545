/*
 * Checks the stack that shows popups one above another. Three hidden popups are made for each
 * test, and every value of the stack's SortingOrder is recorded. Each popup has a full-size image
 * that blocks the pointer, so asking what lies on top at the origin tells which popup covers the
 * others.
 */
using Halvorn.UniUI;

namespace Halvorn.Tests;

public sealed class PopupTests : UiTest
{
    private readonly UniPopup stack = new();
    private readonly List<int> published = [];
    private readonly UniPopupBase a, b, c;

    public PopupTests()
    {
        (a, b, c) = (AddPopup(), AddPopup(), AddPopup());
        stack.SortingOrder.Subscribe(published.Add);
    }

    [Fact]
    public void Each_popup_covers_the_one_before_and_hiding_takes_off_the_top()
    {
        foreach (var popup in new[] { c, b, a }) stack.Show(popup);
        Assert.Equal([30, 20, 10], new[] { a, b, c }.Select(popup => popup.Canvas.SortingOrder));
        foreach (var popup in new[] { a, b, c })
        {
            Assert.True(stack.HasPoup(c));
            Assert.Same(popup.SceneObject, Ui.TopAt(default)!.Parent);
            stack.Hide();
            Assert.False(popup.ThisGameObject.IsActive || stack.HasPoup(popup));
        }

        Assert.Throws<InvalidOperationException>(stack.Hide);
        // Three shows and three successful hides give six values, each 10 below the top popup's
        // order, or 0 once the stack is empty: with a on top at 30 it is 20.
        Assert.Equal([0, 10, 20, 10, 0, 0], published);
    }

    /// <summary>
    /// The number says how many popups to close first. -1 closes none, so c lands at 30; 1 closes
    /// b, for 20; 5 exceeds the two that are open, closes both and gives 10.
    /// </summary>
    [Theory]
    [InlineData(-1, 30)]
    [InlineData(1, 20)]
    [InlineData(5, 10)]
    public void Showing_can_close_some_popups_first(int number, int order)
    {
        stack.Show(a);
        stack.Show(b);
        stack.Show(c, number);
        Assert.Equal((order, order > 10, order > 20), (c.Canvas.SortingOrder, a.SceneObject.IsActive, b.SceneObject.IsActive));
        stack.HideAll();
        Assert.Equal([0, 10, order - 10, 0], published);
        Assert.Null(Ui.TopAt(default));
    }

    private UniPopupBase AddPopup() => Root.AddChild("Popup", popup =>
    {
        popup.AddCanvas();
        popup.AddImage("Shade", Place.Fill()).BlocksPointer = true;
        popup.Add<UniPopupBase>();
        popup.SetActive(false);
    }).Require<UniPopupBase>();
}
