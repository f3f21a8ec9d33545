namespace Corvel.Game;

/// <summary>How one kind of building is put together from pieces, star by star.</summary>
internal sealed class Blueprint((int First, int Last, PieceStack Stack)[] lines)
{
    public static Blueprint Read(ContentNode list) => new([.. list.Items.SelectMany(line => line.ReadAll(ReadLine))]);

    /// <summary>What stands at that many stars, back to front.</summary>
    public IEnumerable<PieceStack> At(int stars) =>
        lines.Where(line => line.First <= stars && stars <= line.Last).Select(line => line.Stack);

    private static (int, int, PieceStack)[] ReadLine(ContentNode line)
    {
        var (first, last) = line["stars"].Text switch
        {
            [>= '1' and <= '5' and var only] => (only - '0', only - '0'),
            [>= '1' and var from, '-', <= '5' and var to] when from < to => (from - '0', to - '0'),
            _ => throw line["stars"].Error("expected stars from 1 to 5, such as 3 or 2-5"),
        };
        var foot = (line.Optional("at")?.Vector2 ?? default) / Sprite.PixelsPerUnit;
        var stack = new PieceStack(line["stack"].Text.Split(' '), foot, line.Optional("size")?.Float ?? 1);
        return line.Optional("pair")?.Bool == true
            ? [(first, last, stack with { Foot = foot with { X = -foot.X } }), (first, last, stack)]
            : [(first, last, stack)];
    }
}

/// <summary>Pieces that stand one on the other, the lowest at <paramref name="Foot"/> (world units).</summary>
internal sealed record PieceStack(string[] Pieces, Vector2 Foot, float Size);
