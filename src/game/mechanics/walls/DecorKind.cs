namespace Corvel.Game;

/// <summary>The <c>decor</c> and <c>room</c> of a level file, which change only how the building looks.</summary>
public static class DecorKind
{
    /// <summary>The values of a decor's <c>type</c>.</summary>
    private enum Decor
    {
        Torch,
        Banner,
        Window,
    }

    public static Placement Read(LevelEntry entry)
    {
        var (type, at) = (entry.Node["type"].Enum<Decor>(), entry.Point("at"));
        entry.Layout.Occupied.Add(Rect.Around(at, new Vector2(0.8f, 1.1f)));
        entry.Layout.HasTorches |= type == Decor.Torch;
        if (type == Decor.Torch) return site => site.Place(Torch.Template, at);

        var sprite = Sprite.Load(type == Decor.Banner ? "walls/decor#banner" : "walls/decor#window");
        return site => site.Place(type.ToString(), at, decor => decor.Add(new SpriteView(sprite, DrawOrder.Decor - 1)));
    }

    public static Placement ReadRoom(LevelEntry entry)
    {
        entry.Layout.Rooms.Add(entry.Points("points", atLeast: 3));
        return site => site.SceneObject;
    }
}
