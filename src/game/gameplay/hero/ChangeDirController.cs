namespace Corvel.Game;

/// <summary>Marks a turn zone: a signpost that sends the hero the way it points, which is right at a scale of +1.</summary>
public sealed class ChangeDirController : Component
{
    /// <summary>The <c>turn</c> of a level file.</summary>
    public static Placement Read(LevelEntry entry)
    {
        var (at, facing) = (entry.At(), entry.Facing(otherwise: 1));
        return site => site.Place("TurnZone", at, zone =>
        {
            (zone.Tag, zone.Layer, zone.Transform.LocalScale) = (Tags.TurnZone, Layers.Trap, new Vector2(facing, 1));
            zone.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(0.2f, 0.6f), Offset = new Vector2(0, 0.3f) });
            zone.Add<ChangeDirController>();
            zone.AddSprite("items/props#signpost", DrawOrder.Traps);
        });
    }
}
