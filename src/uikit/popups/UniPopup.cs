namespace Halvorn.UniUI;

/// <summary>The popups that are showing, each drawn above the one shown before it. Closing always takes off the top one.</summary>
public class UniPopup
{
    private const int OrderStep = 10;

    private readonly Stack<IUniPopupHandler> _stacks = new();

    /// <summary>The order just below the top popup; published on every show and hide.</summary>
    public SubjectProperty<int> SortingOrder { get; } = new();

    public int Count => _stacks.Count;

    private int TopOrder => _stacks.TryPeek(out var top) ? top.Canvas.SortingOrder : 0;

    public void Show(IUniPopupHandler uniPopupHandler)
    {
        var below = TopOrder;
        uniPopupHandler.UpdateSortingOrder(below + OrderStep);
        SortingOrder.Value = below;
        _stacks.Push(uniPopupHandler);
        uniPopupHandler.Show();
    }

    /// <summary>Closes up to that many popups from the top, then shows this one.</summary>
    public void Show(IUniPopupHandler uniPopupHandler, int number)
    {
        CloseTop(number);
        Show(uniPopupHandler);
    }

    public void ShowAndHideAll(IUniPopupHandler uniPopupHandler) => Show(uniPopupHandler, _stacks.Count);

    /// <summary>Closes the top popup, of which there must be one.</summary>
    public void Hide()
    {
        _stacks.Pop().Close();
        SortingOrder.Value = _stacks.Count >= 2 ? TopOrder - OrderStep : 0;
    }

    public void HideAll()
    {
        CloseTop(_stacks.Count);
        SortingOrder.Value = 0;
    }

    public bool HasPoup(IUniPopupHandler uniPopupHandler) => _stacks.Any(popup => ReferenceEquals(popup, uniPopupHandler));

    private void CloseTop(int number)
    {
        for (; number > 0 && _stacks.TryPop(out var top); number--)
            top.Close();
    }
}
