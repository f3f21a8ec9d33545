namespace Corvel.Engine;

/// <summary>A number that each particle draws for itself. In a file it is one number or <c>[least, most]</c>.</summary>
internal readonly record struct Spread(float Least, float Most)
{
    public static Spread Read(ContentNode? node, float otherwise) => node switch
    {
        null => new(otherwise, otherwise),
        { IsList: true } => new(node.Vector2.X, node.Vector2.Y),
        _ => new(node.Float, node.Float),
    };

    public float Draw() => Rng.Cosmetic.Range(Least, Most);
}
