/*
 * Feeds faulty YAML texts to ContentNode and checks that the ContentException raised names the
 * file and, in nearly all rows, the line of the mistake.
 */
namespace Corvel.Engine.Tests;

public sealed class ContentNodeTests
{
    [Theory]
    [InlineData("name: a\nat: [1, x]", "f.yaml:2: expected a number, found \"x\"")]
    [InlineData("name: a\nat: [1, NaN]", "f.yaml:2: expected a number")]
    [InlineData("name: a\nat: 3", "f.yaml:2: expected [x, y]")]
    [InlineData("\nname: a", "f.yaml:2: \"at\" is missing")]
    [InlineData("name: a\nat: [1, 2]\ncolour: red", "f.yaml:3: unknown field \"colour\"")]
    [InlineData("name: a\nname: b", "f.yaml:2:1: ")]
    [InlineData("name: a\nat: [1, 2\nmore: {", "f.yaml:")]
    [InlineData("name: a\nat: [1,\n  2}\nmore: x", "f.yaml:3:4: While parsing a flow sequence, did not find expected ',' or ']', but found '}'.")]
    [InlineData("list:\n  - {name: a, at: [1, 2}\nmore: x", "f.yaml:2:24: While parsing a flow sequence, did not find expected ',' or ']', but found '}'.")]
    [InlineData("", "f.yaml:1: it is empty")]
    public void A_mistake_is_reported_with_its_file_and_line(string yaml, string expected)
    {
        (string, Vector2) Read(ContentNode node) => (node["name"].Text, node["at"].Vector2);
        // Parse and ReadAll run inside the same lambda, so the error may come from broken syntax
        // or from Read asking for a missing or mistyped field.
        var error = Assert.Throws<ContentException>(() => ContentNode.Parse(yaml, "f.yaml").ReadAll(Read));
        // Only the start is compared, so a row such as "f.yaml:2:1: " fixes the position and
        // leaves the wording open.
        Assert.StartsWith(expected, error.Message);
    }
}
