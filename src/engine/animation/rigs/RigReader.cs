/*
 * Builds a rig in one pass over its file, on top of whatever the rig it extends provides. Names
 * are resolved against what has been read so far, so the order is part of the format: inheritance,
 * sheet, look, bones, slots, animations, accessories, skins. Bones and slots are turned into
 * indices and numbers on the way, which later steps and the playing figure rely on. A name that
 * cannot be resolved throws an error at the place in the file that used it.
 */
namespace Corvel.Engine;

/// <summary>Fills a rig from its file, which measures as the art does: in SVG pixels, y down, degrees clockwise.</summary>
internal sealed class RigReader(Rig rig)
{
    private const string Nothing = "none";

    /// <summary>From an offset in a rig file to world units.</summary>
    public static Vector2 ToUnits(Vector2 pixels) => new Vector2(pixels.X, -pixels.Y) / Sprite.PixelsPerUnit;

    public Rig Read(ContentNode file)
    {
        // The root is the only bone without a parent. A bone from the file has to name one that
        // exists.
        if (file.Optional("extends") is { } parent) Inherit(parent);
        else rig.Bones.Add(new Bone("root", -1, Vector2.Zero));
        // Registering the empty picture lets slots and animations show "none" without a search for
        // a sprite.
        rig.Bare.Pictures[Nothing] = null;
        rig.IsMirrored = file.Optional("mirror")?.Bool ?? rig.IsMirrored;
        if (file.Optional("sheet") is { } sheet) UseSheet(sheet);
        ReadLook(file, rig.Bare);
        foreach (var (name, node) in Section(file, "bones")) ReadBone(name, node);
        foreach (var (name, node) in Section(file, "slots")) ReadSlot(name, node);

        var timelines = new TimelineReader(FindBone, (name, place) => FindSlot(name, place).Number, ReadPictureName);
        foreach (var (name, node) in Section(file, "animations"))
        {
            // The lookup comes before the assignment, so an animation can be like the inherited
            // one that it replaces.
            var like = node.Optional("like") is { } other ? Find(rig.Animations, other, "animation") : null;
            rig.Animations[name] = timelines.Read(name, node, like);
        }

        // Accessories come first so that skins can be built with them.
        foreach (var (name, node) in Section(file, "accessories")) rig.Skins[name] = node.ReadAll(ReadSkin);
        foreach (var (name, node) in Section(file, "skins")) rig.Skins[name] = node.ReadAll(ReadSkin);
        rig.SkinNames = [.. Section(file, "skins").Select(skin => skin.Name)];
        return rig;
    }

    private static IEnumerable<(string Name, ContentNode Node)> Section(ContentNode node, string name) => node.Optional(name)?.Fields ?? [];

    private static T Find<T>(OrderedDictionary<string, T> known, ContentNode name, string kind) =>
        known.TryGetValue(name.Text, out var found) ? found : throw name.Error($"there is no {kind} \"{name.Text}\" above this line");

    private static void RequireFile(string path, ContentNode place)
    {
        if (!Content.Exists(path)) throw place.Error($"there is no file {path}");
    }

    private void Inherit(ContentNode name)
    {
        RequireFile($"rigs/{name.Text}.yaml", name);
        // The chain is walked in the plain YAML before the parent is loaded, because loading a
        // circle would recurse without end. More than eight ancestors are refused.
        for (var (above, depth) = (name, 0); above is not null; above = Content.ReadYaml($"rigs/{above.Text}.yaml").Optional("extends"))
        {
            if (++depth > 8) throw name.Error("these rigs extend each other in a circle");
        }

        var parent = Rig.Load(name.Text);
        // The entries are copied into this rig's own lists, since the parent is shared and must
        // not change.
        rig.Bones.AddRange(parent.Bones);
        rig.Slots.AddRange(parent.Slots);
        rig.Sheets.AddRange(parent.Sheets);
        rig.Bare.Add(parent.Bare);
        rig.IsMirrored = parent.IsMirrored;
        foreach (var (key, animation) in parent.Animations) rig.Animations[key] = animation;
        // Whole skins are not inherited, only the accessories.
        foreach (var accessory in parent.Skins.Keys.Except(parent.SkinNames)) rig.Skins[accessory] = parent.Skins[accessory];
    }

    /// <summary>A symbol of the rig's own sheet takes the place of an inherited picture of the same name.</summary>
    private void UseSheet(ContentNode sheet)
    {
        RequireFile($"art/{sheet.Text}.svg", sheet);
        // FindSprite takes the first sheet that has a symbol, so the rig's own must lead.
        rig.Sheets.Insert(0, sheet.Text);
        foreach (var name in rig.Bare.Pictures.Keys.Where(name => Sprite.HasSymbol($"{sheet.Text}#{name}")).ToArray())
        {
            rig.Bare.Pictures[name] = Sprite.Load($"{sheet.Text}#{name}");
        }
    }

    private void ReadBone(string name, ContentNode node)
    {
        if (node.Items is not [var parent, var x, var y]) throw node.Error("expected [parent, x, y]");
        var bone = new Bone(name, FindBone(parent.Text, parent), ToUnits(new(x.Float, y.Float)));
        // A redefined bone keeps its index, because children, slots and animations refer to it by
        // that. Its parent must therefore sit lower: bone 3 can move to parent 2, but not to 4.
        var inherited = rig.Bones.FindIndex(other => other.Name == name);
        if (inherited < 0) rig.Bones.Add(bone);
        else rig.Bones[inherited] = bone.Parent < inherited ? bone : throw parent.Error("a parent must come before its child");
    }

    private void ReadSlot(string name, ContentNode node)
    {
        ContentNode? Option(string key) => node.IsMap ? node.Optional(key) : null;
        // A slot that needs no options is written as just its bone's name.
        var bone = node.IsMap ? node["bone"] : node;
        var position = rig.Slots.FindIndex(other => other.Name == name);
        // The number identifies a slot to animations and stays the same when it is redefined,
        // while its position in the list is the drawing order. Slots are replaced but never
        // dropped, so the count is the next free number. Options that a redefinition leaves out
        // fall back to their defaults, not to the inherited values. Without "show", the slot's
        // name is its picture.
        var slot = new Slot(
            name,
            position < 0 ? rig.Slots.Count : rig.Slots[position].Number,
            FindBone(bone.Text, bone),
            Option("show") is { } show ? ReadPictureName(show) : Register(name, node),
            MathX.Pose(ToUnits(Option("at")?.Vector2 ?? default), -Option("turn")?.Float ?? 0, new Vector2(Option("scale")?.Float ?? 1)),
            Option("bright")?.Bool ?? false);

        // Removal comes before the search for the slot in front, so that the index fits the
        // shortened list. With A, B, C, putting A behind C leaves B, C, finds C at 1 and gives B,
        // A, C.
        if (position >= 0) rig.Slots.RemoveAt(position);
        if (Option("behind") is { } front) position = rig.Slots.IndexOf(FindSlot(front.Text, front));
        rig.Slots.Insert(position < 0 ? rig.Slots.Count : position, slot);
        if (node.IsMap) node.RejectUnknownFields();
    }

    private Skin ReadSkin(ContentNode node)
    {
        var skin = new Skin();
        // The skins it builds on are added first, so that its own colours and art replace theirs.
        foreach (var other in node.Optional("with")?.Items ?? []) skin.Add(Find(rig.Skins, other, "skin"));
        ReadLook(node, skin);
        return skin;
    }

    private void ReadLook(ContentNode node, Skin skin)
    {
        skin.Size *= node.Optional("size")?.Float ?? 1;
        foreach (var (name, color) in Section(node, "colors"))
        {
            // A colour is a literal or the name of one that the bare rig already has, and it is
            // kept as text either way.
            var isKnown = rig.Bare.Colors.ContainsKey(color.Text) || Color.TryParse(color.Text, out _);
            skin.Colors[name] = isKnown ? color.Text : throw color.Error($"\"{color.Text}\" is not a colour");
        }

        foreach (var (name, picture) in Section(node, "art"))
        {
            // Slots and animations have registered their pictures by the time skins are read, so
            // an unknown name here would never be shown.
            if (skin != rig.Bare && !rig.Bare.Pictures.ContainsKey(name)) throw picture.Error($"the rig shows no picture \"{name}\"");
            skin.Pictures[name] = picture.Text == Nothing ? null : FindSprite(picture.Text, picture);
        }
    }

    private string ReadPictureName(ContentNode node) => Register(node.Text, node);

    private string Register(string picture, ContentNode place)
    {
        // A picture that is already known stays, so an "art" entry read earlier decides what a
        // slot of that name shows.
        if (!rig.Bare.Pictures.ContainsKey(picture)) rig.Bare.Pictures[picture] = FindSprite(picture, place);
        return picture;
    }

    /// <summary>A name with a folder is a sprite's whole name; any other is a symbol of the rig's sheets.</summary>
    private Sprite FindSprite(string name, ContentNode place)
    {
        var isWhole = name.Contains('/');
        if (isWhole) RequireFile($"art/{name.Split('#')[0]}.svg", place);
        var candidates = isWhole ? [name] : rig.Sheets.Select(sheet => $"{sheet}#{name}");
        // With sheets a and b, "hat" tries a#hat and then b#hat. A whole name without '#' means
        // the entire file, which has been checked above, so it needs no symbol.
        return candidates.FirstOrDefault(sprite => !sprite.Contains('#') || Sprite.HasSymbol(sprite)) is { } found
            ? Sprite.Load(found)
            : throw place.Error($"there is no picture \"{name}\"");
    }

    private int FindBone(string name, ContentNode place) =>
        rig.Bones.FindIndex(bone => bone.Name == name) is >= 0 and var index ? index : throw place.Error($"there is no bone \"{name}\"");

    private Slot FindSlot(string name, ContentNode place) =>
        rig.Slots.Find(slot => slot.Name == name) ?? throw place.Error($"there is no slot \"{name}\"");
}
