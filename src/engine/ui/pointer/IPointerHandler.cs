namespace Corvel.Engine;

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
