/*
 * Works out where a figure's bones and pictures are, for measuring and for drawing. Bounds and
 * Draw both call PlaceBones, which strikes the pose from the tracks and chains each bone to its
 * parent, and then walk the slots back to front. The pose, the shown pictures and the placed bones
 * are buffers that each look overwrites, and setting the rig sizes them anew.
 */
namespace Corvel.Engine;

// Poses are worked out only when somebody looks, so a headless game pays for nothing but the playheads.
public sealed partial class Figure
{
    private Pose pose = new(0);
    private string?[] shown = [];
    private (Matrix3x2 Matrix, Color Tint)[] placed = [];

    /// <summary>What the figure covers now, in world units about its feet.</summary>
    public Rect Bounds
    {
        get
        {
            if (Rig is null) return default;
            PlaceBones(Rig);
            Rect? bounds = null;
            foreach (var slot in Rig.Slots)
            {
                if (SpriteIn(slot) is not { } sprite) continue;
                var box = sprite.Bounds.Transformed(slot.Placement * placed[slot.Bone].Matrix);
                bounds = bounds?.Union(box) ?? box;
            }

            return bounds ?? default;
        }
    }

    private Skin Worn => worn ??= RequiredRig.Wear(null);

    /// <summary>Draws it in world units, with its feet at the matrix's origin.</summary>
    public void Draw(DrawList list, Matrix3x2 matrix, Color color)
    {
        if (Rig is null) return;
        PlaceBones(Rig);
        foreach (var slot in Rig.Slots)
        {
            if (SpriteIn(slot) is not { } sprite) continue;
            var bone = placed[slot.Bone];
            // A bright slot ignores its bone's colour but still fades with it.
            var tint = slot.IsBright ? Color.White.WithAlpha(bone.Tint.A) : bone.Tint;
            list.AddSprite(sprite, slot.Placement * bone.Matrix * matrix, tint * Tint * color);
        }
    }

    /// <summary>
    /// A track's picture comes before the slot's own. A null sprite leaves the slot empty.
    /// </summary>
    private Sprite? SpriteIn(Slot slot) => Worn.Pictures[shown[slot.Number] ?? slot.Picture];

    private void SizeFor(Rig? rig)
    {
        pose = new Pose(rig?.Bones.Count ?? 0);
        placed = new (Matrix3x2, Color)[rig?.Bones.Count ?? 0];
        shown = new string?[rig?.Slots.Count ?? 0];
    }

    private void StrikePose()
    {
        // Clearing first keeps the last look's values from lingering where no track writes. Later
        // tracks are applied over earlier ones.
        pose.Rest();
        Array.Clear(shown);
        foreach (var track in tracks) track.Apply(pose, shown);
    }

    private void PlaceBones(Rig rig)
    {
        StrikePose();
        var whole = Matrix3x2.CreateScale(Worn.Size * (rig.IsMirrored ? -ScaleX : ScaleX), Worn.Size);
        for (var i = 0; i < placed.Length; i++)
        {
            var bone = rig.Bones[i];
            // Parents have lower indices, so the parent's entry is already from this look. The
            // root hangs from the whole figure's scale.
            var (above, tint) = bone.Parent < 0 ? (whole, Color.White) : placed[bone.Parent];
            var moved = MathX.Pose(bone.Pivot + RigReader.ToUnits(pose.Offset(i)), -pose.Turn(i), pose.Scale(i));
            // The pivot goes to the origin first, so that the bone turns and scales about it, and
            // only then to its posed place.
            placed[i] = (Matrix3x2.CreateTranslation(-bone.Pivot) * moved * above, pose.Tint(i) * tint);
        }
    }
}
