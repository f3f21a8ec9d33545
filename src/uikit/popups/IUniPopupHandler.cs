namespace Halvorn.UniUI;

/// <summary>What the popup stack needs of a popup.</summary>
public interface IUniPopupHandler
{
    /// <summary>The popup is showing while this object is active.</summary>
    SceneObject ThisGameObject { get; }

    Canvas Canvas { get; }

    void Show();
    void Close();
    void UpdateSortingOrder(int sortingOrder);
}
