/*
 * Checks that the PlayScript constructor itself throws for a bad line, so no game is started here.
 */
namespace Corvel.Driver.Tests;

public sealed class PlayScriptTests
{
    [Theory]
    [InlineData("dance", "found \"dance\"")]
    [InlineData("repeat 99999999999: solve", "expected a number of rounds")]
    [InlineData("repeat 2: solve; dance", "found \"dance\"")]
    [InlineData("restart some day", "some day")]
    public void A_line_that_is_no_step_is_refused_before_anything_is_played(string line, string complaint)
    {
        var error = Assert.Throws<ContentException>(() => new PlayScript("script", ["# A comment.", line], saveShot: _ => { }));

        Assert.StartsWith("script:2: ", error.Message);
        Assert.Contains(complaint, error.Message);
    }
}
