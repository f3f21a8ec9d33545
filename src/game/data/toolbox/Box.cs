namespace Corvel.Game;

/// <summary>An upright box in three dimensions.</summary>
public readonly record struct Box(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;
}
