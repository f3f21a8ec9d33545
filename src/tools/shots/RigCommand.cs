/*
 * Draws a rig either as rows of animation frames or as one picture for each skin, and saves the
 * result as a Gallery. The skin and animation names are checked first, and an unknown one is
 * refused before anything is drawn. Frames chooses the moments and Picture poses and photographs a
 * separate view for each.
 */
using SkiaSharp;

namespace Corvel.Tools;

/// <summary><c>rig</c>: a sheet of a rig's animations, a row of frames each, or of its skins.</summary>
internal static class RigCommand
{
    private const int Columns = 9;
    private const int Pixels = 200;

    public static Command Create()
    {
        var name = new Argument<string>("NAME") { Description = "a rig, such as hero or pets/fox" };
        var path = new Argument<string>("PNG") { Description = "where the sheet goes" };
        var animations = new Argument<string[]>("ANIMATION") { Description = "show only these" };
        var skin = new Option<string>("--skin") { Description = "wear this in place of the first skin" };
        var skins = new Option<bool>("--skins") { Description = "show every skin in place of the animations" };
        var command = new Command("rig", "Draw a rig's animations frame by frame.") { name, path, animations, skin, skins };
        command.SetAction(parsed =>
        {
            var rig = Rig.Load(parsed.GetRequiredValue(name));
            // Stays null for a rig without skins, which then skips the check below.
            var worn = parsed.GetValue(skin) ?? rig.SkinNames.ElementAtOrDefault(0);
            var shown = parsed.GetRequiredValue(animations) is { Length: > 0 } chosen ? chosen : rig.AnimationNames;
            if (worn is not null && !rig.HasSkin(worn)) return CommandLine.Refuse($"{rig} has no skin \"{worn}\".");
            if (shown.FirstOrDefault(animation => !rig.HasAnimation(animation)) is { } unknown)
            {
                return CommandLine.Refuse($"{rig} has no animation \"{unknown}\".");
            }

            // Both sequences are lazy; the pictures are drawn when the Gallery is saved.
            var pictures = parsed.GetValue(skins)
                ? rig.SkinNames.Select(each => Picture(each, rig, each, _ => { }))
                : Frames(rig, worn, shown);
            new Gallery(rig.Name, Columns, () => pictures).Save(parsed.GetRequiredValue(path));
            return CommandLine.Success;
        });
        return command;
    }

    /// <summary>
    /// Nine frames span the animation with both ends included: one of 1.6 s is shown at 0, 0.2, 0.4
    /// and so on up to 1.6. As the sheet has equally many columns, each animation fills exactly one
    /// row.
    /// </summary>
    private static IEnumerable<SKBitmap> Frames(Rig rig, string? skin, IEnumerable<string> animations) =>
        from animation in animations
        from frame in Enumerable.Range(0, Columns)
        let seconds = rig.Duration(animation) * frame / (Columns - 1)
        select Picture(frame == 0 ? animation : FormattableString.Invariant($"{seconds:0.00} s"), rig, skin, figure =>
        {
            figure.Play(animation, mix: 0);
            figure.Advance(seconds);
        });

    private static SKBitmap Picture(string caption, Rig rig, string? skin, Action<Figure> pose)
    {
        var view = new RigView(rig);
        view.Figure.SetSkin(skin);
        // Measured after the skin is set but before the pose, so all frames of an animation share
        // one scale and position and can be compared.
        var frame = view.LocalBounds.Grown(0.15f);
        pose(view.Figure);
        // Portrait ticks its world before it takes the picture, and a running animation would move
        // on from the chosen moment.
        view.Figure.Speed = 0;
        return Gallery.Portrait(caption, Pixels, frame, subject => subject.Add(view));
    }
}
