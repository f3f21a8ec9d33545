using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Corvel.Engine;

/// <summary>Refuses YAML that nests without end. The library would overflow the stack on it, which nothing can catch.</summary>
internal sealed class BoundedParser(IParser parser) : IParser
{
    private const int DeepestNesting = 64;

    /// <summary>The anchors of the lists and maps that have begun and not yet ended.</summary>
    private readonly Stack<AnchorName> open = new();

    public ParsingEvent? Current => parser.Current;

    public bool MoveNext()
    {
        if (!parser.MoveNext()) return false;
        if (Current is SequenceStart or MappingStart) open.Push(((NodeEvent)Current).Anchor);
        else if (Current is SequenceEnd or MappingEnd) open.Pop();

        var isEndless = open.Count > DeepestNesting || (Current is AnchorAlias alias && open.Contains(alias.Value));
        return isEndless ? throw new YamlException(Current!.Start, Current.End, "this is nested too deeply") : true;
    }
}
