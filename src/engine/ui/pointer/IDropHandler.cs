namespace Corvel.Engine;

/// <summary>Hears of a drag that ends over it.</summary>
public interface IDropHandler
{
    void OnDrop(PointerEvent pointer);
}
