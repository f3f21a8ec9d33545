namespace Corvel.Engine;

// An event goes to the nearest object, at or above the graphic under the pointer, that has a running handler of its kind.

/// <summary>Hears the pointer come, go and press.</summary>
public interface IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }

    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>The press ended, wherever that was, or it turned into a drag of something else.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>The press ended on the object it began on.</summary>
    void OnClick(PointerEvent pointer) { }
}

/// <summary>Hears of a press that moves.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Hears of a drag that ends over it.</summary>
public interface IDropHandler
{
    void OnDrop(PointerEvent pointer);
}

/// <summary>Hears the wheel turn over it; up is positive.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
