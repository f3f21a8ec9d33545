/*
 * Builds bombs, mines and levers from level entries. Each reader takes its numbers from the entry
 * first, then hands ItemKind a callback that assembles the object when it is placed. A lever and
 * its mines are tied only by an equal circuit number, stored as leverID and controlID, which also
 * picks their colour. Bombs and mines use one blast value for both the reach drawn and the radius
 * that explodes.
 */
namespace Corvel.Game;

/// <summary>The <c>bomb</c>, <c>mine</c> and <c>lever</c> of a level file.</summary>
public static class ExplosiveKind
{
    private const float Radius = 0.28f;
    private const float ReachArtRadius = 1.5f;

    /// <summary>A lever and its mines wear the colour of their circuit.</summary>
    private static readonly string[] CircuitColors = ["#ff4d5e", "#3fb6ff", "#7fe05a"];

    public static Placement ReadBomb(LevelEntry entry)
    {
        var blast = Blast(entry);
        return ItemKind.Read(entry, ObjectNames.Bomb, Radius, Footprint.Circle(Radius), bomb =>
        {
            // The scale has to be set before ShowReach, which divides by it.
            bomb.Transform.LocalScale = new Vector2(BombItem.RestingScale);
            // Dividing by the scale cancels it: 0.28 / 0.4 = 0.7 locally, which is 0.28 again in
            // the world.
            var shell = new CircleCollider { Radius = Radius / BombItem.RestingScale };
            ItemKind.MakeLoose(bomb, Tags.Stone, Layers.Boulder, mass: 1, shell);
            var fuse = ItemKind.AddFullSizeLook(bomb, "items/props#bomb").AddEffect("fuse", sortingOrder: DrawOrder.Items + 1);
            fuse.Transform.LocalPosition = new Vector2(0.32f, 0.4f);
            fuse.SetActive(true);
            ShowReach(bomb, blast);
            bomb.Add(new BombItem { collider2d = shell, effect = bomb.AddEffect("explosion"), radius = blast });
        });
    }

    public static Placement ReadMine(LevelEntry entry)
    {
        // Circuit 0 means the entry names none, and the mine then goes off at a touch. Real
        // circuits start at 1, so the two cases can't be confused.
        var (blast, circuit) = (Blast(entry), entry.Node.Optional("circuit") is null ? 0 : Circuit(entry));
        var onLever = circuit > 0;
        // One that goes off at a touch is fixed in place, so a pin passes it by.
        return ItemKind.Read(entry, "Mine", onLever ? Radius : 0, onLever ? Footprint.Circle(Radius) : null, mine =>
        {
            var shell = new CircleCollider { Radius = Radius };
            var body = ItemKind.MakeLoose(mine, Tags.Stone, Layers.Boulder, mass: 2, shell);

            // One that goes off at a touch is fixed in place, or the floor would set it off.
            (body.Kind, body.SpinDrag) = (onLever ? BodyKind.Dynamic : BodyKind.Kinematic, 1);
            // Only a lever mine may go through InCircuit, because circuit 0 would index the
            // colours at -1 and throw.
            var look = onLever ? InCircuit("items/props#lever-mine", circuit) : Sprite.Load("items/props#mine");
            mine.Add(new SpriteView(look, DrawOrder.Items));
            ShowReach(mine, blast);
            var effect = mine.AddEffect("explosion");
            mine.Add(new MineItem { collider2d = shell, effect = effect, radius = blast, isLeverActivated = onLever, controlID = circuit });
        });
    }

    public static Placement ReadLever(LevelEntry entry)
    {
        var circuit = Circuit(entry);
        return ItemKind.Read(entry, "Lever", 0, shape: null, lever =>
        {
            lever.Layer = Layers.Trap;
            // Half the height as offset makes the trigger stand on the lever's origin, from 0 to
            // 0.6 above it.
            lever.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(0.4f, 0.6f), Offset = new Vector2(0, 0.3f) });
            lever.Add(new SpriteView(InCircuit("items/props#lever-base", circuit), DrawOrder.Traps));
            var handle = lever.AddChild("Handle");
            (handle.Transform.LocalPosition, handle.Transform.LocalRotation) = (new Vector2(0, 0.1f), -30);
            handle.Add(new SpriteView(InCircuit("items/props#lever-handle", circuit), DrawOrder.Traps - 1));
            lever.Add(new MineHandControl(handle.Transform) { leverID = circuit });
        });
    }

    /// <summary>
    /// The art's radius is 1.5, so a blast of 3 needs a world scale of 2. On a bomb scaled to 0.4
    /// the child gets 2 / 0.4 = 5, which the parent's scale brings back to 2.
    /// </summary>
    private static void ShowReach(SceneObject explosive, float blast) =>
        explosive.AddSprite("items/blast-reach", DrawOrder.Decor + 6).Transform.LocalScale =
            new Vector2(blast / ReachArtRadius) / explosive.Transform.LocalScale;

    private static float Blast(LevelEntry entry) => entry.Number("blast", Tuning.Current.BlastRadius, min: 0.5f, max: 6);

    /// <summary>
    /// The cast drops any fraction, so 2.9 becomes circuit 2. The upper bound follows
    /// CircuitColors, so adding a colour there allows another circuit.
    /// </summary>
    private static int Circuit(LevelEntry entry) => (int)entry.Number("circuit", 1, min: 1, max: CircuitColors.Length);

    private static Sprite InCircuit(string sprite, int circuit) => Sprite.Load(sprite).WithPalette(("circuit", CircuitColors[circuit - 1]));
}
