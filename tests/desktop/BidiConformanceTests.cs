using System.Globalization;
using Corvel.Backend;

namespace Corvel.Desktop.Tests;

/// <summary>
/// The order of a label's line against Unicode's own conformance files, from Debian's unicode-data. Every line is run; a line that
/// a display name could not hold, for the characters that the name rule refuses, is counted apart.
/// </summary>
public sealed class BidiConformanceTests
{
    private const string Folder = "/usr/share/unicode";

    /// <summary>
    /// Characters of each class, for BidiTest.txt, which gives classes rather than text; the lines take turns at them, so that the
    /// classes come from the whole table. None is a bracket, which that file leaves out.
    /// </summary>
    private static readonly Dictionary<string, int[]> OfEachClass = new()
    {
        ["L"] = ['a', 0x0561, 0x0589, 0x0915, 0x0964],
        ["R"] = [0x05D0, 0x05BE, 0x07CA],
        ["AL"] = [0x0627, 0x0710, 0x0780],
        ["EN"] = ['1', 0x00B2, 0xFF11, 0x06F1],
        ["ES"] = ['+', '-', 0xFF0B],
        ["ET"] = ['%', '#', 0x00B1, 0x20AC],
        ["AN"] = [0x0661, 0x066C],
        ["CS"] = [',', '.', ':', 0x060C, 0xFF0C],
        ["NSM"] = [0x0300, 0x05B0, 0x0651],
        ["BN"] = [0x00AD],
        ["B"] = [0x2029],
        ["S"] = ['\t'],
        ["WS"] = [' ', 0x2003],
        ["ON"] = ['!', '&', 0x00BF, 0x2022],
        ["LRE"] = [0x202A],
        ["LRO"] = [0x202D],
        ["RLE"] = [0x202B],
        ["RLO"] = [0x202E],
        ["PDF"] = [0x202C],
        ["LRI"] = [0x2066],
        ["RLI"] = [0x2067],
        ["FSI"] = [0x2068],
        ["PDI"] = [0x2069],
    };

    [Fact]
    public void Every_code_point_has_the_class_that_Unicode_gives_it()
    {
        var path = Path.Combine(Folder, "extracted", "DerivedBidiClass.txt");
        SkipUnlessPresent(path);
        var lines = File.ReadAllLines(path);
        Assert.Contains(BidiTables.UnicodeVersion, lines[0]);

        var wrong = new List<string>();
        foreach (var line in lines.Where(line => line.Length > 0 && line[0] != '#'))
        {
            var fields = line.Split([';', '#'], StringSplitOptions.TrimEntries);
            var range = fields[0].Split("..");
            var (first, last) = (Hex(range[0]), Hex(range[^1]));
            var expected = Enum.Parse<BidiClass>(fields[1]);
            for (var letter = first; letter <= last; letter++)
            {
                if (BidiTables.ClassOf(letter) != expected) wrong.Add($"U+{letter:X4} {BidiTables.ClassOf(letter)} for {expected}");
            }
        }

        Assert.Empty(wrong);
        // Unassigned code points, which the file leaves to the defaults of their blocks.
        int[] unassigned = [0x05FF, 0x07B2, 0x20CF, 0x0378, 0x1EF00];
        Assert.Equal([BidiClass.R, BidiClass.AL, BidiClass.ET, BidiClass.L, BidiClass.R], unassigned.Select(BidiTables.ClassOf));
    }

    [Fact]
    public void Lines_of_text_are_ordered_as_Unicode_orders_them()
    {
        var path = Path.Combine(Folder, "BidiCharacterTest.txt");
        SkipUnlessPresent(path);
        var tally = new Tally();
        foreach (var (number, line) in File.ReadLines(path).Index())
        {
            if (line.Length == 0 || line[0] == '#') continue;
            var fields = line.Split(';');
            var letters = fields[0].Split(' ').Select(Hex).ToArray();
            var direction = int.Parse(fields[1], CultureInfo.InvariantCulture);
            var expected = $"{fields[2]};{fields[3]};{fields[4]}";
            var (level, levels, order) = Run(letters, direction == 2 ? null : (byte)direction);
            tally.Add(letters, $"{level};{levels};{order}" == expected, $"line {number + 1}: {level};{levels};{order} for {expected}");
        }

        tally.Check(90_000);
    }

    [Fact]
    public void Lines_of_classes_are_ordered_as_Unicode_orders_them()
    {
        var path = Path.Combine(Folder, "BidiTest.txt");
        SkipUnlessPresent(path);
        Assert.All(OfEachClass, each => Assert.All(each.Value, letter => Assert.Equal(each.Key, $"{BidiTables.ClassOf(letter)}")));
        var tally = new Tally();
        var (levels, order) = ("", "");
        foreach (var (number, line) in File.ReadLines(path).Index())
        {
            if (line.StartsWith("@Levels:", StringComparison.Ordinal)) levels = line[8..].Trim();
            else if (line.StartsWith("@Reorder:", StringComparison.Ordinal)) order = line[9..].Trim();
            if (line.Length == 0 || line[0] is '#' or '@') continue;

            var fields = line.Split(';', StringSplitOptions.TrimEntries);
            var letters = fields[0].Split(' ').Select((type, at) => OfEachClass[type][(number + at) % OfEachClass[type].Length]).ToArray();
            var directions = int.Parse(fields[1], CultureInfo.InvariantCulture);
            foreach (var (bit, given) in new (int, byte?)[] { (1, null), (2, 0), (4, 1) })
            {
                if ((directions & bit) == 0) continue;
                var (_, ownLevels, ownOrder) = Run(letters, given);
                var way = given?.ToString(CultureInfo.InvariantCulture) ?? "auto";
                tally.Add(letters, ownLevels == levels && ownOrder == order,
                    $"line {number + 1} ({way}): {ownLevels};{ownOrder} for {levels};{order}");
            }
        }

        tally.Check(700_000);
    }

    [Theory]
    [InlineData("abc", "0 1 2")]
    [InlineData("Dana (דנה) 2", "0 1 2 3 4 5 8 7 6 9 10 11")]
    [InlineData("ابج book(s)", "4 5 6 7 8 9 10 3 2 1 0")]
    [InlineData("😀 דנה 12", "6 7 5 4 3 2 1 0")]
    [InlineData("", "")]
    public void A_line_gives_the_places_of_its_code_points_from_the_left(string line, string order)
    {
        Assert.Equal(order, string.Join(' ', Bidi.LetterOrder(line)));
    }

    /// <summary>
    /// The paragraph's level, each letter's level, "x" for those that the algorithm takes out, and the places of the others from
    /// the left, as the conformance files write them.
    /// </summary>
    private static (int Level, string Levels, string Order) Run(int[] letters, byte? given)
    {
        var text = string.Concat(letters.Select(char.ConvertFromUtf32));
        var unitLevels = Bidi.Levels(text, given, out var paragraphLevel);
        // Labels skip the algorithm for text that it would leave all at level 0.
        if (given is null && !Bidi.MayRunRightToLeft(text)) Assert.All(unitLevels, level => Assert.Equal(0, level));
        var (levels, kept) = (new List<string>(), new List<int>());
        for (var (i, unit) = (0, 0); i < letters.Length; unit += char.ConvertFromUtf32(letters[i]).Length, i++)
        {
            var removed = Bidi.IsRemoved(BidiTables.ClassOf(letters[i]));
            levels.Add(removed ? "x" : unitLevels[unit].ToString(CultureInfo.InvariantCulture));
            if (!removed) kept.Add(i);
        }

        var order = Bidi.VisualOrder([.. kept.Select(i => byte.Parse(levels[i], CultureInfo.InvariantCulture))]);
        return (paragraphLevel, string.Join(' ', levels), string.Join(' ', order.Select(at => kept[at])));
    }

    /// <summary>Counts the lines that pass, of those that a name could hold and of the others, and keeps the first failures.</summary>
    private sealed class Tally
    {
        private readonly int[] kept = new int[2], passed = new int[2];
        private readonly List<string> failures = [];

        public void Add(int[] letters, bool passes, string failure)
        {
            var text = string.Concat(letters.Select(char.ConvertFromUtf32));
            var name = DisplayNames.Check(text) == NameFault.None && !text.Contains(DisplayNames.Separator) ? 0 : 1;
            kept[name]++;
            if (passes) passed[name]++;
            else if (failures.Count < 20) failures.Add(failure);
        }

        /// <summary>Fails unless every line passed; the counts go to the test's output, so that a run shows them.</summary>
        public void Check(int atLeast)
        {
            TestContext.Current.TestOutputHelper?.WriteLine(
                $"lines a name can hold: {passed[0]} of {kept[0]} pass; other lines: {passed[1]} of {kept[1]} pass");
            Assert.True(kept.Sum() >= atLeast, $"only {kept.Sum()} lines");
            Assert.True(failures.Count == 0,
                $"names {passed[0]} of {kept[0]}, others {passed[1]} of {kept[1]}:\n{string.Join('\n', failures)}");
        }
    }

    /// <summary>CI installs Debian's unicode-data, and there the files must be; elsewhere they may be missing.</summary>
    private static void SkipUnlessPresent(string path)
    {
        if (File.Exists(path)) return;
        Assert.False(Environment.GetEnvironmentVariable("CI") == "true", $"{path} is missing: .ci/run installs Debian's unicode-data.");
        Assert.Skip($"{path} is missing: Debian's unicode-data has it.");
    }

    private static int Hex(string text) => int.Parse(text, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
}
