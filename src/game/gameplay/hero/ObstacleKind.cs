namespace Corvel.Game;

/// <summary>The <c>obstacle</c> of a level file: a low block that the hero jumps and that enemies can neither see nor walk past.</summary>
public static class ObstacleKind
{
    public static Placement Read(LevelEntry entry)
    {
        var at = entry.At();
        return site => site.Place("Obstacle", at, block =>
        {
            (block.Tag, block.Layer) = (Tags.Obstacle, Layers.Obstacle);
            block.Add(new BoxCollider { Size = new Vector2(0.44f, 0.48f), Offset = new Vector2(0, 0.24f) });
            block.AddSprite("items/props#crate", DrawOrder.Walls - 1);
        });
    }
}
