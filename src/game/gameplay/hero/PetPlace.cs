namespace Corvel.Game;

/// <summary>Keeps a pet beside the hero and out of the masonry: it closes up where a wall is near, or changes sides if it must.</summary>
public sealed class PetPlace : Component
{
    private const float HalfWidth = 0.28f;
    private const float MiddleHeight = 0.3f;

    /// <summary>Any nearer, it would hide him or he it.</summary>
    private const float Nearest = 0.35f;
    private const float Speed = 2.5f;

    private static readonly LayerMask Walls = LayerMask.Of(Layers.Wall);

    private bool isPlaced;

    /// <summary>Where it would like to be, from his feet. Setting this puts it there, or as near as the walls allow.</summary>
    public Vector2 Wanted
    {
        get;
        set
        {
            if (field != value) (field, Transform.LocalPosition, isPlaced) = (value, value, false);
        }
    }

    protected override void OnLateFrame()
    {
        var side = MathF.Sign(Wanted.X);
        var room = RoomOn(side);
        if (room < Nearest && RoomOn(-side) > room) (side, room) = (-side, RoomOn(-side));
        var goal = Wanted with { X = side * room };
        Transform.LocalPosition = isPlaced ? MathX.MoveTowards(Transform.LocalPosition, goal, Speed * Clock.DeltaTime) : goal;
        isPlaced = true;
    }

    private float RoomOn(float side)
    {
        var (from, most) = (Transform.Parent!.Position + new Vector2(0, Wanted.Y + MiddleHeight), Math.Abs(Wanted.X));
        var wall = Physics.LineCast(from, from + new Vector2(side * (most + HalfWidth), 0), Walls);
        return wall.Collider is null ? most : Math.Max(0, wall.Distance - HalfWidth);
    }
}
