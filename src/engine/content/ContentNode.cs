using System.Globalization;
using System.Text.Json;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Corvel.Engine;

/// <summary>A value in a YAML file. Reading it as what it is not throws a <see cref="ContentException"/> that names its line.</summary>
public sealed class ContentNode
{
    private readonly YamlNode node;
    private HashSet<string>? asked;

    private ContentNode(YamlNode node, string file) => (this.node, File) = (node, file);

    public string File { get; }

    public int Line => (int)node.Start.Line;

    public bool IsList => node is YamlSequenceNode;

    public bool IsMap => node is YamlMappingNode;

    public string Text => (node as YamlScalarNode)?.Value ?? throw Error("expected a single value");

    public float Float => float.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
        ? value
        : throw Expected("a number");

    public int Int => int.TryParse(Text, CultureInfo.InvariantCulture, out var value) ? value : throw Expected("a whole number");

    public bool Bool => bool.TryParse(Text, out var value) ? value : throw Expected("true or false");

    public Color Color => Color.TryParse(Text, out var value) ? value : throw Expected("a colour such as \"#ffb81c\"");

    public Vector2 Vector2 => IsList && Items is [var x, var y] ? new Vector2(x.Float, y.Float) : throw Error("expected [x, y]");

    public Rect Rect =>
        IsList && Items is [var left, var bottom, var right, var top] && left.Float < right.Float && bottom.Float < top.Float
            ? new Rect(left.Float, bottom.Float, right.Float, top.Float)
            : throw Error("expected [left, bottom, right, top]");

    public IReadOnlyList<ContentNode> Items =>
        node is YamlSequenceNode list ? [.. list.Children.Select(Wrap)] : throw Error("expected a list");

    public IEnumerable<(string Key, ContentNode Value)> Fields => Map.Children.Select(pair => (Wrap(pair.Key).Text, Wrap(pair.Value)));

    private YamlMappingNode Map => node as YamlMappingNode ?? throw Error("expected named fields");

    /// <summary>A field that must be there.</summary>
    public ContentNode this[string key] => Optional(key) ?? throw Error($"\"{key}\" is missing");

    public static ContentNode Parse(string yaml, string file)
    {
        var stream = new YamlStream();
        var scanner = new Scanner(new StringReader(yaml));
        var parser = new BoundedParser(new Parser(scanner));
        try
        {
            stream.Load(parser);
        }
        catch (YamlException error)
        {
            // It places a stray tab at the start of the enclosing map, which may be pages earlier.
            var isPlacedEarly = error is SyntaxErrorException && error.Start.Line < parser.Current?.Start.Line;
            throw Slip(file, yaml, isPlacedEarly ? scanner.CurrentPosition : error.Start, error.Message);
        }
        catch (Exception error) when (error is InvalidOperationException or ArgumentException)
        {
            if (FirstPlacedSlip(yaml) is { } slip) throw Slip(file, yaml, slip.Start, slip.Message);

            // The last thing that the parser did read is the best clue left.
            throw new ContentException(file, parser.Current?.End.Line ?? 1, "this is not valid YAML");
        }

        return stream.Documents switch
        {
            [] => throw new ContentException(file, 1, "it is empty"),
            [var only] => new ContentNode(only.RootNode, file),
            [_, var second, ..] => throw new ContentException(file, second.RootNode.Start.Line, "expected a single document"),
        };
    }

    /// <summary>
    /// The scanner reads ahead of the parser, and after some slips, such as a list closed with "}", it trips lines later without
    /// saying where. Read alone, the lines up to the slip give the parser's own account of it.
    /// </summary>
    private static YamlException? FirstPlacedSlip(string yaml)
    {
        for (var end = yaml.IndexOf('\n'); end >= 0; end = yaml.IndexOf('\n', end + 1))
        {
            try
            {
                new YamlStream().Load(new BoundedParser(new Parser(new StringReader(yaml[..end]))));
            }

            // What is cut off at the end is no slip of the file's.
            catch (YamlException error) when (error.Start.Index < end && !error.Message.Contains("end of stream"))
            {
                return error;
            }
            catch (Exception error) when (error is YamlException or InvalidOperationException or ArgumentException)
            {
                // Cut off inside a list or a quotation, which a later line closes.
            }
        }

        return null;
    }

    /// <summary>The parser's words, with what it found where it says it did not find what it expected.</summary>
    private static ContentException Slip(string file, string yaml, Mark at, string message)
    {
        var found = at.Index < yaml.Length && !char.IsWhiteSpace(yaml[(int)at.Index]) ? yaml[(int)at.Index].ToString() : null;
        if (found is not null && message.Contains("did not find expected")) message = $"{message.TrimEnd('.')}, but found '{found}'.";
        return new ContentException($"{file}:{at.Line}:{at.Column}", message);
    }

    public ContentNode? Optional(string key)
    {
        (asked ??= []).Add(key);
        return Map.Children.TryGetValue(new YamlScalarNode(key), out var value) ? Wrap(value) : null;
    }

    /// <summary>Reads a name such as <c>save_hostage</c> as the member <c>SaveHostage</c>.</summary>
    public T Enum<T>() where T : struct, Enum
    {
        var names = System.Enum.GetNames<T>();
        var name = names.FirstOrDefault(name => name.Replace("_", "").Equals(Text.Replace("_", ""), StringComparison.OrdinalIgnoreCase));
        if (name is not null) return System.Enum.Parse<T>(name);
        throw Expected($"one of {string.Join(", ", names.Select(JsonNamingPolicy.SnakeCaseLower.ConvertName))}");
    }

    /// <summary>Call when done with a map: a field that nobody asked this node for is a mistake in the file.</summary>
    public void RejectUnknownFields()
    {
        if (Map.Children.Keys.Select(Wrap).FirstOrDefault(key => asked?.Contains(key.Text) != true) is { } unknown)
        {
            throw unknown.Error($"unknown field \"{unknown.Text}\"");
        }
    }

    /// <summary>Reads a map, and rejects the fields that <paramref name="read"/> did not ask for.</summary>
    public T ReadAll<T>(Func<ContentNode, T> read)
    {
        var result = read(this);
        RejectUnknownFields();
        return result;
    }

    public ContentException Error(string problem) => new(File, Line, problem);

    private ContentException Expected(string what) => Error($"expected {what}, found \"{Text}\"");

    private ContentNode Wrap(YamlNode child) => new(child, File);
}
