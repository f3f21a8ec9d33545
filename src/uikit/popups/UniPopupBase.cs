namespace Halvorn.UniUI;

/// <summary>The base of every popup: an object with a canvas of its own, shown by being made active.</summary>
public class UniPopupBase : Component, IUniPopupHandler
{
    /// <summary>The canvas that the stack orders; when left unset, the one on the popup's own object.</summary>
    public Canvas? canvas;

    public SceneObject ThisGameObject => SceneObject;

    public Canvas Canvas => canvas ??= Require<Canvas>();

    public virtual void Show() => SceneObject.SetActive(true);

    public virtual void Close() => SceneObject.SetActive(false);

    public virtual void UpdateSortingOrder(int sortingOrder) => Canvas.SortingOrder = sortingOrder;
}
