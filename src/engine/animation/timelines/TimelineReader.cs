/*
 * Turns a content node into a Timeline, storing times written in seconds as fractions of its
 * length. Read settles the length first, because ReadKeys divides by it, then sends each remaining
 * line either straight into Swaps or through ReadCurves, where one line may fill several channels.
 * The delegates resolve names and shown values, and nothing is kept between reads.
 */
using System.Globalization;

namespace Corvel.Engine;

/// <summary>Reads the lines of an animation or a clip, such as <c>arm.turn: {0: 0, .3: 90 out}</c>.</summary>
/// <param name="findPart">Numbers the part of that name, or throws the node's error.</param>
/// <param name="findSlot">The same for the subject of a <c>show</c> line.</param>
/// <param name="readShown">Checks and reads one value of a <c>show</c> line.</param>
internal sealed class TimelineReader(
    Func<string, ContentNode, int> findPart,
    Func<string, ContentNode, int> findSlot,
    Func<ContentNode, string> readShown)
{
    /// <summary>Reads a timeline over a copy of <paramref name="like"/>; without one, a <c>like</c> line is a mistake.</summary>
    public Timeline Read(string name, ContentNode node, Timeline? like = null)
    {
        var length = like is not null && node.Optional("length") is null ? like.Length : node["length"].Float;
        // Besides the division in ReadKeys, a looping Playhead subtracts the length on each pass
        // and would never get below a length of 0.
        if (length <= 0) throw node["length"].Error("the length must be above 0");
        // The dictionaries are copied so that new lines leave the base untouched. Inherited keys
        // are fractions, so they stretch with a new length: a key at 0.5 moves from 1 s to 2 s
        // when the length goes from 2 to 4.
        var timeline = new Timeline(
            name,
            length,
            like is null ? [] : new(like.Curves),
            like is null ? [] : new(like.Swaps),
            node.Optional("events") is { } events ? ReadKeys(events, length, key => key.Text) : like?.Events ?? []);

        foreach (var (key, line) in node.Fields)
        {
            if (key is "length" or "events" || (key == "like" && like is not null)) continue;
            if (key.Split('.') is not [var subject, var channel]) throw line.Error($"expected part.channel, found \"{key}\"");
            // A line replaces the inherited keys of its target as a whole; the two sets are not
            // merged.
            if (channel == "show") timeline.Swaps[findSlot(subject, line)] = ReadKeys(line, length, readShown);
            else ReadCurves(timeline, findPart(subject, line), channel, line);
        }

        return timeline;
    }

    /// <summary>
    /// Lines that share a channel overwrite each other, so a scaleX read after a scale wins for
    /// that axis. A squash of 0.5 gives scales of 2 and 0.5, but the two are interpolated apart:
    /// halfway there from 1 they are 1.5 and 0.75.
    /// </summary>
    private static void ReadCurves(Timeline timeline, int part, string channel, ContentNode line)
    {
        (Channel, Func<ContentNode, float>)[] targets = channel switch
        {
            "x" => [(Channel.X, Number)],
            "y" => [(Channel.Y, Number)],
            "turn" => [(Channel.Turn, Number)],
            "scaleX" => [(Channel.ScaleX, Number)],
            "scaleY" => [(Channel.ScaleY, Number)],
            "scale" => [(Channel.ScaleX, Number), (Channel.ScaleY, Number)],
            "squash" => [(Channel.ScaleX, Inverse), (Channel.ScaleY, Number)],
            "alpha" => [(Channel.Alpha, Number)],
            "tint" => [(Channel.Red, key => key.Color.R), (Channel.Green, key => key.Color.G), (Channel.Blue, key => key.Color.B)],
            _ => throw line.Error($"there is no channel \"{channel}\""),
        };

        var keys = ReadKeys(line, timeline.Length, key => key);
        foreach (var (target, read) in targets)
        {
            var numbers = keys.Select(key => new Keyframe<float>(key.At, read(key.Value), EasingOf(key.Value)));
            timeline.Curves[Pose.IndexOf(part, target)] = new Keyframes(numbers);
        }
    }

    /// <summary>A map gives its keys' times in seconds, a list spreads them evenly, and a lone value holds throughout.</summary>
    private static Keyframe<T>[] ReadKeys<T>(ContentNode line, float length, Func<ContentNode, T> read)
    {
        if (!line.IsMap)
        {
            var items = line.IsList ? line.Items : [line];
            if (items.Count == 0) throw line.Error("expected at least one key");
            // Three items land at 0, 0.5 and 1. The Max keeps a single item at 0 instead of
            // dividing 0 by 0.
            return [.. items.Select((item, i) => new Keyframe<T>((float)i / Math.Max(1, items.Count - 1), read(item)))];
        }

        var keys = new List<Keyframe<T>>();
        foreach (var (time, value) in line.Fields)
        {
            var moment = Parse(time, value) / length;
            if (moment is < 0 or > 1) throw value.Error($"the time {time} lies outside the animation");
            // Times must strictly rise, since Keyframes divides by the gap between neighbours and
            // Timeline.Apply stops at the first key still to come.
            if (keys.Count > 0 && moment <= keys[^1].At) throw value.Error($"the time {time} is out of order");
            keys.Add(new(moment, read(value)));
        }

        return keys.Count > 0 ? [.. keys] : throw line.Error("expected at least one key");
    }

    private static float Number(ContentNode key) => Parse(key.Text.Split(' ')[0], key);

    private static float Inverse(ContentNode key) =>
        Number(key) is > 0 and var value ? 1 / value : throw key.Error("a squash must be above 0");

    /// <summary>
    /// NaN and infinity can parse successfully, and NaN would slip through the range and order
    /// checks on times.
    /// </summary>
    private static float Parse(string text, ContentNode place) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw place.Error($"expected a number, found \"{text}\"");

    /// <summary>
    /// Splits at the first space only: "90 out" gives "out", a bare "90" is smooth, and a second
    /// space is an error.
    /// </summary>
    private static Easing EasingOf(ContentNode key) => key.Text.Split(' ', 2).ElementAtOrDefault(1) switch
    {
        null => Easing.Smooth,
        "linear" => Easing.Linear,
        "in" => Easing.In,
        "out" => Easing.Out,
        "back" => Easing.Back,
        "step" => Easing.Step,
        var other => throw key.Error($"expected linear, in, out, back or step, found \"{other}\""),
    };
}
