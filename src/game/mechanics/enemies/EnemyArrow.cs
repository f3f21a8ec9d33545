namespace Corvel.Game;

/// <summary>An archer's arrow. Its origin is its point, which leads to the right at no rotation and a scale of +1.</summary>
public static class EnemyArrow
{
    public static Template Template { get; } = new("Arrow", arrow => Missile.Assemble(arrow, Tags.Arrow, "items/traps#arrow"));

    /// <summary>Sends a pooled arrow off level, to the right for a positive speed.</summary>
    public static void Loose(SceneObject arrow, Vector2 from, float speed)
    {
        (arrow.Transform.Position, arrow.Transform.Rotation, arrow.Transform.LocalScale) = (from, 180, new Vector2(-Math.Sign(speed), 1));
        arrow.SetActive(true);
        var body = arrow.Require<Body>();
        (body.Enabled, body.Velocity) = (true, new Vector2(speed, 0));
    }
}
