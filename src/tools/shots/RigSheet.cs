/*
 * Lays figures out in a grid of equal cells, each with its caption beneath, and turns the grid
 * into a picture. The factories dress a new figure for each skin or animation frame, and the
 * constructor derives from all their bounds the one cell size that LocalBounds and Draw both rely
 * on. The sheet's top left corner lies at the origin, with columns running right and rows running
 * down. Save puts the sheet in a fresh host and fits the camera to it before taking the picture.
 */
using Corvel.Desktop;

namespace Corvel.Tools;

/// <summary>A contact sheet of figures, each with a caption.</summary>
public sealed class RigSheet : Visual
{
    private const int FramesPerAnimation = 9;
    private const int SkinsPerRow = 9;
    private const float Margin = 0.06f;
    private const float CaptionHeight = 0.16f;

    private readonly (string Caption, Figure Figure)[] cells;
    private readonly int columns;
    private readonly Rect cell;

    private RigSheet(IEnumerable<(string Caption, Figure Figure)> figures, int columns)
    {
        cells = [.. figures];
        this.columns = Math.Min(columns, cells.Length);
        // The bounds are united so that one cell size holds the largest figure in every direction.
        // Aggregate has no seed and throws on an empty sequence, so a sheet needs at least one
        // figure.
        var widest = cells.Select(entry => entry.Figure.Bounds).Aggregate((a, b) => a.Union(b)).Grown(Margin);
        cell = widest with { Min = widest.Min - new Vector2(0, CaptionHeight) };
    }

    public override Rect LocalBounds => new(0, -cell.Height * MathF.Ceiling((float)cells.Length / columns), cell.Width * columns, 0);

    /// <summary>Every skin of those rigs.</summary>
    public static RigSheet OfSkins(IReadOnlyList<Rig> rigs, int columns = SkinsPerRow) =>
        new(rigs.SelectMany(rig => rig.SkinNames.Select(skin => (skin, Dressed(rig, skin)))), columns);

    /// <summary>A row of frames for each of those animations.</summary>
    public static RigSheet OfAnimations(Rig rig, string? skin, IEnumerable<string> animations) =>
        new(animations.SelectMany(name => Enumerable.Range(0, FramesPerAnimation).Select(frame => Frame(rig, skin, name, frame))), FramesPerAnimation);

    /// <summary>Shows the sheet alone in a world of its own and writes it as a PNG.</summary>
    public void Save(Photographer photographer, string path, int width = 1800)
    {
        using var host = new HeadlessHost();
        var bounds = LocalBounds;
        new SceneObject("Sheet").Spawn().Add(this);
        Camera.Main.Transform.Position = bounds.Center;

        // A picture slimmer than the screen is filled by the view's width, any other by its height.
        Camera.Main.Size = Math.Min(bounds.Height, bounds.Width * Screen.Height / Screen.Width) / 2;
        photographer.Save(path, width, (int)(width * bounds.Height / bounds.Width));
    }

    public override void Draw(DrawList list)
    {
        list.AddQuad(null, LocalBounds.Grown(1), Rect.Unit, Matrix3x2.Identity, Color.Hex("#4a3d6e"));
        for (var i = 0; i < cells.Length; i++)
        {
            // Brings the cell's top left corner (Min.X, Max.Y) to its place in the grid. With 9
            // columns, cell 10 is in column 1 of row 1, so its corner lands at (Width, -Height).
            var place = Matrix3x2.CreateTranslation(i % columns * cell.Width - cell.Min.X, -(i / columns) * cell.Height - cell.Max.Y);
            cells[i].Figure.Draw(list, place, Color.White);
            var caption = cell with { Max = new Vector2(cell.Max.X, cell.Min.Y + CaptionHeight + Margin) };
            // The caption is laid out in canvas units, then scaled back by the inverse before
            // place moves it to its cell.
            var toCanvas = Matrix3x2.CreateScale(Screen.UnitsPerWorldUnit);
            var style = new TextStyle(18) { ShrinkToFit = true };
            list.AddText(cells[i].Caption, style, caption.Transformed(toCanvas), Matrix3x2.CreateScale(1 / toCanvas.M11) * place, Color.White);
        }
    }

    private static Figure Dressed(Rig rig, string? skin)
    {
        var figure = new Figure { Rig = rig };
        figure.SetSkin(skin);
        return figure;
    }

    private static (string, Figure) Frame(Rig rig, string? skin, string animation, int frame)
    {
        var figure = Dressed(rig, skin);
        // Dividing by 8 rather than 9 makes the last frame show the very end: 2 seconds are
        // sampled at 0, 0.25 and so on up to 2.
        var seconds = rig.Duration(animation) * frame / (FramesPerAnimation - 1);
        figure.Play(animation, mix: 0);
        figure.Advance(seconds);
        return (frame == 0 ? animation : FormattableString.Invariant($"{seconds:0.00}"), figure);
    }
}
