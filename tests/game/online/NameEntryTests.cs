/*
 * Types names and picks countries in the dialog that Ranking opens for a player without a name,
 * then checks what is saved and what reaches the level board. A name passes the entry's own checks
 * first, which need no request, and then goes to the server, which can still refuse it. On the
 * board it stands with the country behind an underscore, as in Ann_FR, so the name itself may hold
 * no underscore. Each test has its own server, and some take it down or inspect its requests.
 */
namespace Corvel.Game.Tests;

/// <summary>Choosing a name and a country.</summary>
public sealed class NameEntryTests : IDisposable
{
    /// <summary>
    /// The flag of England: a black flag, the tag letters gbeng and a closing tag. That is seven
    /// code points but one character to a reader.
    /// </summary>
    private const string England = "🏴\U000E0067\U000E0062\U000E0065\U000E006E\U000E0067\U000E007F";

    private readonly SharedServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_name_has_one_to_sixteen_characters_and_no_separator()
    {
        using var game = server.StartGame(level: 4);
        game.Click("Ranking");
        // The underscores are dropped and the remaining space counts as empty.
        game.Type("_ _");
        game.Click("NameOk");
        game.Expect("Name can't be empty!");

        // The space from before is still in the field, so it and the 15 letters up to l make
        // sixteen and the rest is cut. Backspace removes the l, and trimming the space leaves the
        // 14 letters expected below.
        game.Type("Sir_Abcdefghijklmnop");
        game.Expect("Name can't be longer than 16 characters!");
        game.Host.Send(new InputEvent.KeyPress(Key.Backspace));
        Assert.False(game.Shows("longer than 16"));
        game.Host.Send(new InputEvent.KeyPress(Key.Enter));

        game.Expect("World rank: 1");
        Assert.Equal("SirAbcdefghijk", Data.UserName);
        Assert.Equal([("SirAbcdefghijk_FR", 4)], server.Top(SharedServer.LevelBoard));
    }

    /// <summary>
    /// Covers zero-width and direction marks, a joiner with nothing after it, a combining mark
    /// alone, letters that draw as blanks, private, unassigned and non-character code points, and a
    /// flag without its closing tag.
    /// </summary>
    [Theory]
    [InlineData("\u200B", "Name can't have hidden characters!")]
    [InlineData("evil\u202Eereh", "Name can't have hidden characters!")]
    [InlineData("\u2066Ann\u2069", "Name can't have hidden characters!")]
    [InlineData("Ann\u200D", "Name can't have hidden characters!")]
    [InlineData("\u0301", "Name can't be invisible!")]
    [InlineData("\u3164", "Name can't have blank or unknown characters!")]
    [InlineData("Ann\u2800\u2800", "Name can't have blank or unknown characters!")]
    [InlineData("A\u1160", "Name can't have blank or unknown characters!")]
    [InlineData("\uE000", "Name can't have blank or unknown characters!")]
    [InlineData("A\u0378", "Name can't have blank or unknown characters!")]
    [InlineData("Ann\uFFFC", "Name can't have blank or unknown characters!")]
    [InlineData("Ann\uFFFF", "Name can't have blank or unknown characters!")]
    [InlineData("🏴\U000E0067\U000E0062", "Name can't have hidden characters!")]
    public void A_name_that_hides_characters_or_shows_nothing_is_refused_before_it_is_sent(string typed, string warning)
    {
        using var game = server.StartGame();
        game.Click("Ranking");
        game.Type(typed);
        game.Click("NameOk");

        game.Expect(warning);
        // A request sent in spite of the warning would need a moment to arrive, so the check of
        // the server waits for it.
        game.Wait(1);
        Assert.True(game.CanClick("NameOk"));
        Assert.DoesNotContain(server.Requests, request => request.Contains("display-name"));

        game.Host.Send(new InputEvent.KeyPress(Key.Home));
        // One Delete per code point is enough to empty the field, since no character has fewer
        // than one.
        foreach (var _ in typed.EnumerateRunes()) game.Host.Send(new InputEvent.KeyPress(Key.Delete));
        // The zero-width non-joiner belongs to Persian spelling, so between these letters it must
        // be accepted and kept.
        game.Type("می\u200Cنا");
        game.Click("NameOk");
        game.Wait(1);
        Assert.Equal("می\u200Cنا", Data.UserName);
    }

    [Fact]
    public void A_name_of_emoji_and_other_scripts_reaches_the_rankings_whole()
    {
        using var game = server.StartGame(level: 4);
        game.Click("Ranking");
        // The single Backspace must take the x and leave the family and the flag before it whole,
        // though both are built from several code points.
        game.Type($"李😀👩‍👧{England}x");
        game.Host.Send(new InputEvent.KeyPress(Key.Backspace));
        game.Click("NameOk");

        game.Expect("World rank: 1");
        Assert.Equal([($"李😀👩‍👧{England}_FR", 4)], server.Top(SharedServer.LevelBoard));
    }

    [Fact]
    public void Sixteen_letters_are_counted_as_a_reader_sees_them_and_the_server_takes_what_the_entry_does()
    {
        // Fifteen letters and a flag, which takes fourteen UTF-16 units.
        var name = $"Abcdefghijklmno{England}";
        using var game = server.StartGame(level: 4);
        game.Click("Ranking");
        // Fifteen letters and the flag make sixteen, so p and q are both cut although the name
        // already has 29 UTF-16 units.
        game.Type($"{name}pq");
        game.Expect("Name can't be longer than 16 characters!");
        game.Click("NameOk");

        game.Expect("World rank: 1");
        Assert.Equal([($"{name}_FR", 4)], server.Top(SharedServer.LevelBoard));
    }

    [Fact]
    public void A_display_name_that_the_server_refuses_asks_for_another_name()
    {
        // The country carries a direction mark, so a harmless name passes the entry and the server
        // refuses the combined display name.
        using var game = server.StartGame(country: "F\u202ER");
        game.Click("Ranking");
        game.Type("Ann");
        game.Click("NameOk");

        game.Expect("The server refused that name!");
        Assert.Equal("", Data.UserName);
    }

    [Fact]
    public void A_banned_name_typed_at_the_first_entry_is_told_so_and_submits_nothing()
    {
        using var game = server.StartGame(level: 4);
        game.Click("Ranking");
        game.Type("pralth");
        game.Click("NameOk");

        game.Expect("has been banned");
        game.Wait(1);
        // Unlike a refused name, this one is kept, but no score is submitted under it.
        Assert.Equal("pralth", Data.UserName);
        Assert.Empty(server.Top(SharedServer.LevelBoard));
    }

    [Fact]
    public void A_country_counts_only_when_confirmed()
    {
        using var game = server.StartGame(country: "ZW");
        game.Click("Ranking");
        // Both rounds pick Japan. Closing the list keeps Zimbabwe, and confirming takes Japan.
        foreach (var (leaveBy, expected) in new[] { ("CloseCountries", "Zimbabwe"), ("CountryOk", "Japan") })
        {
            game.Click("ChooseCountry");
            game.Wait(0.5f);
            // Zimbabwe can be clicked without scrolling, so the list has to open at the current
            // country.
            Assert.True(game.CanClick("ZW"));
            game.Click("JP");
            game.Click(leaveBy);
            game.Expect(expected);
        }

        Assert.Equal("JP", Data.UserCountryCode);
    }

    [Theory]
    [InlineData(0, "Check your network connection and try again!")]
    [InlineData(2, "Your name could not be saved!")]
    public void A_name_that_did_not_reach_the_backend_is_reported_and_not_kept(int answered, string message)
    {
        using var game = server.StartGame();
        game.Click("Ranking");
        game.Type("Ann");
        // Set after the dialog is open, so the count starts with the requests that NameOk causes.
        // With 0 the first one fails; with 2 the saving of the name does.
        server.GoDownAfter(answered);

        game.Click("NameOk");

        game.Expect(message);
        game.Wait(1);
        Assert.Equal("", Data.UserName);
        Assert.True(game.CanClick("NameOk") || game.CanClick("Ok"));
    }

    [Fact]
    public void Every_listed_country_has_a_flag_of_its_own()
    {
        using var game = server.StartGame();
        var flags = CountryCode.Table;

        var listed = BridgeData.Instance!.countryCodes;

        Assert.Equal(listed.Select(code => $"flag/{code}"), listed.Select(code => flags.GetIcon(code)!.Name));
        // Compares the drawings themselves, so two countries that share one picture under
        // different names would fail.
        Assert.Equal(230, listed.Select(code => flags.GetIcon(code)!.Svg).Distinct().Count());
        // An empty or lower-case code falls back to India. Digits are taken as a position: 1 gives
        // the United States, and 230 lies just past the last of the 230 entries and gives null.
        Assert.Equal(["flag/IN", "flag/IN", "flag/US", null], new[] { "", "us", "1", "230" }.Select(code => flags.GetIcon(code)?.Name));
    }
}
