using Halvorn.Loading;

namespace Corvel.Game;

// Whole dialogs and pages, and what decorates them.
public static partial class Theme
{
    private static readonly Color Dusk = Color.Hex("#140c2bc8");
    private static readonly Color Sunlight = Color.Hex("#ffe27a");

    /// <summary>
    /// Makes <paramref name="root"/> a dialog: a canvas that dims and blocks all behind it, with a titled panel that springs open.
    /// Returns the panel, whose paper begins 50 from its sides, 110 from its top and 70 from its bottom.
    /// </summary>
    public static SceneObject AddDialog(this SceneObject root, string title, float width, float height, Tone? tone = null)
    {
        if (root.Get<Canvas>() is null) root.AddCanvas();
        var dimmer = root.AddDimmer();
        var panel = root.AddPiece("Panel", Place.At(0, -20, width, height), Piece.Panel, tone ?? Tone.Purple);
        panel.BorderScale = 1.3f;
        var ribbon = tone == Tone.Red ? Tone.Purple : Tone.Red;
        panel.SceneObject.AddRibbon("Title", Place.Top(0, -16, Math.Min(width - 170, 760), 150), title, ribbon);
        root.Add(new PopupMotion(dimmer, panel));
        return panel.SceneObject;
    }

    /// <summary>Makes <paramref name="root"/> a whole screen with a patterned wall and a header 200 high. Returns the page.</summary>
    public static SceneObject AddPage(this SceneObject root, string title, Tone? tone = null)
    {
        if (root.Get<Canvas>() is null) root.AddCanvas();
        var wall = root.AddWall("Page", tone ?? Tone.Purple);
        var page = wall.SceneObject;
        var header = page.AddPiece("Header", Place.Top(0, -105, Screen.Width, 210), Piece.Header, Tone.Night).SceneObject;
        header.AddText("Title", Place.Left(400, 16, 420, 110), title, 68).Aligned(Align.Left);
        root.Add(new PopupMotion(wall, null));
        return page;
    }

    /// <summary>Covers the whole screen with a slowly rising pattern, and keeps the pointer from what is behind.</summary>
    public static Image AddWall(this SceneObject parent, string name, Tone tone)
    {
        var wall = parent.AddPiece(name, Place.Fill(), Piece.Wall, tone);
        wall.BlocksPointer = true;
        var pattern = wall.SceneObject.AddImage("Pattern", Place.Fill(), Art("pattern")).Tinted(Color.White.WithAlpha(0.07f));
        pattern.Uv = new Rect(default, Screen.Bounds.Size / 180);
        pattern.SceneObject.Add(new ImageClamp { eDirection = ImageClamp.EDirection.Up, speed = 0.08f });
        return wall;
    }

    /// <summary>The label of a dialog's or a page's title.</summary>
    public static Label Title(this SceneObject screen) =>
        screen.Find("Title")?.GetInChildren<Label>(includeInactive: true) ?? throw new InvalidOperationException($"{screen} has no title.");

    /// <summary>Darkens the whole screen and keeps the pointer from it.</summary>
    public static Image AddDimmer(this SceneObject parent, string name = "Dimmer")
    {
        var dimmer = parent.AddImage(name, Place.Fill()).Tinted(Dusk);
        dimmer.BlocksPointer = true;
        return dimmer;
    }

    /// <summary>A banner, best 150 high; returns its text.</summary>
    public static Label AddRibbon(this SceneObject parent, string name, Place place, string text, Tone tone)
    {
        var ribbon = parent.AddPiece(name, place, Piece.Ribbon, tone);
        var scale = ribbon.BorderScale = ribbon.Rect.Height / 136;
        var band = Place.Fill(80 * scale, 14 * scale, 80 * scale, 44 * scale);
        return ribbon.SceneObject.AddText("Caption", band, text, MathF.Round(54 * scale));
    }

    /// <summary>Slowly turning beams and a glow, to stand a prize in front of.</summary>
    public static SceneObject AddRays(this SceneObject parent, float x, float y, float size, Color? color = null)
    {
        var rays = parent.AddUi("Rays", Place.At(x, y, size, size));
        rays.AddImage("Beams", Place.Fill(), Art("rays")).Tinted(color ?? Sunlight).SceneObject.Moving(new IdleMotion { Spin = -14 });
        rays.AddGlow(0, 0, size * 0.7f, color);
        return rays;
    }

    public static Image AddGlow(this SceneObject parent, float x, float y, float size, Color? color = null) =>
        parent.AddImage("Glow", Place.At(x, y, size, size), Art("glow")).Tinted(color ?? Sunlight);

    /// <summary>Stars that twinkle here and there in an area.</summary>
    public static SceneObject AddSparkles(this SceneObject parent, Place place, int count = 6)
    {
        var area = parent.AddUi("Sparkles", place);
        area.Add(new Sparkles(count));
        return area;
    }

    public static SceneObject Moving(this SceneObject node, IdleMotion motion) => node.Add(motion).SceneObject;

    /// <summary>Makes the object spring up from nothing, after that many seconds, each time it is shown.</summary>
    public static SceneObject PoppingIn(this SceneObject node, float delay = 0) => node.Add(new PopIn(delay)).SceneObject;
}
