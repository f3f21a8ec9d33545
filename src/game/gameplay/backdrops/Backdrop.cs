namespace Corvel.Game;

/// <summary>The landscape behind a scene, and the clouds, snow or fireflies that drift over it.</summary>
public sealed class Backdrop() : Visual(BehindEverything)
{
    private const int BehindEverything = -10_000;

    private IReadOnlyList<Drift> drifts = [];

    public static Sprite Menu => Sprite.Load("backdrops/menu");

    public static Sprite Loading => Sprite.Load("backdrops/loading");

    /// <summary>The picture. It brings its own drifts with it.</summary>
    public Sprite? Sprite
    {
        get;
        set => (field, drifts) = (value, Scenery.Current.DriftsOver(value));
    }

    public override Rect LocalBounds => Sprite?.Bounds ?? default;

    /// <summary>The ordinary level backdrops followed by the two for Halloween, as a list that the caller may change.</summary>
    public static List<Sprite> LevelSprites() => [.. Scenery.Current.Levels];

    public static Template Create(Sprite? sprite = null) => new("Backdrop", root => root.Add(new Backdrop { Sprite = sprite }));

    public override void Draw(DrawList list)
    {
        if (Sprite is null) return;
        list.AddSprite(Sprite, Transform.Matrix, Color);
        for (var i = 0; i < drifts.Count; i++) drifts[i].Draw(list, Transform.Matrix, Clock.UnscaledTime);
    }
}
