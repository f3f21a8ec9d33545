/*
 * Paints the icon's SVG into a square of pixels, wraps those in an SDL surface and hands that to
 * the window.
 */
namespace Corvel.Desktop;

/// <summary>Gives the window the game's own icon.</summary>
internal static class WindowIcon
{
    private const int Size = 128;
    private const uint RgbaBytes = 0x16762004;

    public static void Set(nint window)
    {
        var sprite = Sprite.Load("ui/app-icon");
        using var pixels = Pixels.Paint(new SvgPicture(sprite.Name, sprite.Svg, new Vector2(Size)), Size, Size, margin: 0);
        // The surface is built on the pixels' own address, so it is freed before they are disposed
        // of at the method's end.
        var surface = Sdl.CreateSurface(pixels.Address, Size, Size, depth: 32, pitch: Size * sizeof(uint), RgbaBytes);
        Sdl.SetWindowIcon(window, surface);
        Sdl.FreeSurface(surface);
    }
}
