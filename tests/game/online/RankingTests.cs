/*
 * Plays whole games against a SharedServer and checks what the ranking popup shows and what it
 * asks the server for. The test class owns the server, and xUnit makes a new instance for each
 * test, so no scores carry over. A test seeds players, opens the ranking with clicks, and then
 * compares Rows, read from the scene, and FetchedFrom, read from the server's request log. Turn is
 * the click to use where an answer must have arrived before the next check.
 */
namespace Corvel.Game.Tests;

/// <summary>The rankings of games that share a real server.</summary>
public sealed class RankingTests : IDisposable
{
    private const string NoConnection = "No Internet!";

    private readonly SharedServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void Games_on_one_server_see_each_other_on_the_world_and_country_boards()
    {
        // Each earlier game is disposed at the end of its pass, so Cat can see Ann and Bob only
        // through the server. Both start with US as their country and pick another in the dialog,
        // so the flags below prove that the picked one was submitted.
        foreach (var (name, country, level) in new[] { ("Ann", "FR", 30), ("Bob", "BR", 20) })
        {
            using var earlier = server.StartGame(country: "US", level: level);
            earlier.Click("Ranking");
            earlier.Type(name);
            earlier.Click("ChooseCountry");
            earlier.Click(country);
            earlier.Click("CountryOk");
            earlier.Click("NameOk");
            earlier.Expect($"Lv {level}");
        }

        using var game = server.StartGame("Cat", "FR", level: 10);
        game.Click("Ranking");
        game.Expect("World rank: 3");
        Assert.Equal(["1 flag/FR Ann Lv 30", "2 flag/BR Bob Lv 20", "3 flag/FR Cat Lv 10"], Rows());

        // The country tab filters the rows but keeps their world positions: Cat is second in
        // France, yet her row still says 3.
        game.Click("PopupLeaderboard/Country");
        game.Expect("Country rank: 2");
        Assert.Equal(["1 flag/FR Ann Lv 30", "3 flag/FR Cat Lv 10"], Rows());
    }

    [Fact]
    public void Paging_walks_through_1200_players_a_hundred_at_a_time()
    {
        // The part after the underscore is the country, and the player at position p has level
        // 5000 - p. "Me" at level 1 therefore comes last, in place 1201.
        server.AddPlayers(1200, position => $"P{position}_DE");
        using var game = server.StartGame("Me");
        game.Click("Ranking");
        // Only the first hundred rows are held so far and "Me" is not among them, so the exact
        // rank is not yet known.
        game.Expect("World rank: 100+");
        Assert.False(game.CanClick("PreviousPage"));

        // A page shows ten rows, so 120 turns pass all the seeded players and end on the page that
        // holds only "Me".
        for (var first = 0; first < 1200; first += 10)
        {
            Assert.Equal(
                Enumerable.Range(first, 10).Select(position => $"{position + 1} flag/DE P{position} Lv {5000 - position}"), Rows());
            Turn(game, "NextPage");
        }

        game.Expect("World rank: 1201");
        Turn(game, "NextPage");
        game.Expect("You have reached the end of the leaderboard!");
        Assert.False(game.CanClick("NextPage"));
        Turn(game, "PreviousPage");
        Assert.Equal(["1201 flag/FR Me Lv 1"], Rows());
        // Thirteen fetches start at 0, 100 and so on up to 1200. The last starts at 1210, where
        // the page after that of "Me" would begin, and its empty answer marks the end.
        Assert.Equal([.. Enumerable.Range(0, 13).Select(page => page * 100), 1210], FetchedFrom());
    }

    [Fact]
    public void The_country_tab_tops_up_five_hundred_at_a_time_until_a_thousand_are_held()
    {
        // French players stand at positions 50, 150 and so on up to 1150, one in each hundred.
        server.AddPlayers(1200, position => position % 100 == 50 ? $"P{position}_FR" : $"P{position}_DE");
        using var game = server.StartGame("Me");
        game.Click("Ranking");

        // Request counts add up over the passes. Opening fetches 100 rows, and the first visit to
        // the country tab adds five requests: 600 rows with 6 French players. The second visit
        // adds five more: 1100 rows with 11, of which a page shows ten. The third adds none,
        // because a thousand rows are already held.
        foreach (var (requests, compatriots) in new[] { (6, 6), (11, 10), (11, 10) })
        {
            Turn(game, "World");
            Turn(game, "PopupLeaderboard/Country");
            Assert.Equal((requests, compatriots), (FetchedFrom().Count, Rows().Count));
        }

        Turn(game, "NextPage");
        // Position 1050 is the eleventh French player and the last among the 1100 rows held. The
        // player's own row lies beyond them, so the country rank stays open.
        Assert.Equal(["1051 flag/FR P1050 Lv 3950"], Rows());
        Assert.False(game.CanClick("NextPage"));
        game.Expect("Country rank: 100+");
    }

    [Fact]
    public void Rows_are_reused_for_the_cache_time_and_then_fetched_with_the_new_score()
    {
        using var game = server.StartGame("Me");
        // The second pass reopens at once and still shows the old level. The third moves the time
        // of the last request back by the whole cache time, which expires the rows without
        // waiting. That makes two fetches for three openings.
        foreach (var (level, wait, shown) in new[] { (1, 0, "Lv 1"), (2, 0, "Lv 1"), (3, DataParam.timeCacheLeaderboard, "Lv 3") })
        {
            // The level shown is one above the stored one.
            Utils.CurrentLevel = level - 1;
            DataParam.OldTimeRequestLeaderboard -= TimeSpan.FromSeconds(wait);
            game.Click("Ranking");
            game.Expect(shown);
            game.Click("Close");
        }

        Assert.Equal(2, FetchedFrom().Count);
    }

    [Fact]
    public void Whichever_request_the_server_stops_at_the_player_is_told_and_reopening_tries_again()
    {
        server.AddPlayers(250, position => $"P{position}_DE");
        // Each pass lets one more request through before the server goes down, so the failure
        // moves along the whole chain. The loop ends at the first pass in which nothing fails.
        for (var answered = 0; ; answered++)
        {
            using var game = server.StartGame("Me");
            server.GoDownAfter(answered);
            Turn(game, "Ranking");
            // With 250 players, ten turns run past the first hundred rows and force further
            // fetches. The country tab then asks for its top-up, unless a request has failed
            // before.
            for (var page = 0; page < 10 && !game.Shows(NoConnection); page++) Turn(game, "NextPage");
            if (!game.Shows(NoConnection)) Turn(game, "PopupLeaderboard/Country");
            server.ComeBack();
            if (!game.Shows(NoConnection))
            {
                // The count starts at 0 and rises by one per failed pass, so it equals the number
                // of passes that failed.
                Assert.True(answered >= 8, "login, profile, name, score, first rows, next rows and the top-up have each failed once");
                return;
            }

            game.Click("Ok");
            // The log is emptied so that the check below sees only the reopening, which must start
            // again from row 0 with a single fetch.
            server.Requests.Clear();
            game.Click("Close");
            game.Click("Ranking");
            game.Expect("P0");
            Assert.Equal([0], FetchedFrom());
        }
    }

    [Fact]
    public void An_expired_ticket_costs_one_failed_opening()
    {
        using var game = server.StartGame("Me");
        Turn(game, "Ranking");
        server.ExpireTicketsAndTokens();
        Turn(game, "NextPage");
        game.Click("Ok");
        game.Click("Close");

        // The changed level tells a fresh answer from old rows: "Lv 7" can appear only if the game
        // has got through to the server again with its new score.
        Utils.CurrentLevel = 6;
        game.Click("Ranking");
        game.Expect("Lv 7");
    }

    [Fact]
    public void An_answer_to_a_closed_ranking_is_dropped()
    {
        server.AddPlayers(3, position => $"P{position}_DE");
        using var game = server.StartGame("Me");
        Turn(game, "Ranking");
        game.Click("Close");
        // With no cache time, both showings below have to ask the server.
        DataParam.timeCacheLeaderboard = 0;

        // The popup is shown, hidden and shown again in one callback, so the first answer belongs
        // to a showing that is already closed. If it were used as well, there would be more than
        // the four rows of three players and "Me".
        game.Run(() =>
        {
            GamePopup.Instance!.ShowLeaderboard();
            GamePopup.Instance.Hide();
            GamePopup.Instance.ShowLeaderboard();
        });

        game.Wait(1);
        Assert.Equal(4, Rows().Count);
    }

    [Fact]
    public void Odd_names_are_shown_as_they_stand_and_a_banned_player_submits_nothing()
    {
        // The names cover markup, which must appear as plain text, a name without a country, which
        // gets the US flag, and an unknown country, which gets the IN flag.
        string[] names = ["<size=200>Big_JP", "Star", "Lost_??"];
        server.AddPlayers(names.Length, position => names[position]);
        using var game = server.StartGame("pralth");

        game.Click("Ranking");

        game.Expect("has been banned");
        game.Expect("<size=200>Big");
        // Three rows, all seeded, show that the banned player's score did not reach the board.
        Assert.Equal(["1 flag/JP <size=200>Big Lv 5000", "2 flag/US Star Lv 4999", "3 flag/IN Lost Lv 4998"], Rows());
    }

    [Theory]
    [InlineData("Halloween", 10, 31, 1)]
    [InlineData("Thanksgiving", 11, 26, 2)]
    [InlineData("Christmas", 12, 24, 3)]
    public void The_event_ranking_submits_the_running_events_own_currency(string season, int month, int day, int expected)
    {
        // The three currencies get different amounts, so the number on the board tells which of
        // them was submitted.
        using var game = server.StartGame("Me", now: new DateTime(2026, month, day));
        (Data.CurrentPumpkin, Data.CurrentChickenLeg, Data.CurrentXmasSocks) = (1, 2, 3);

        game.Click(season);
        game.Click("Top100");

        game.Expect("World rank: 1");
        Assert.Equal([("Me_FR", expected)], server.Top(SharedServer.EventBoard));
    }

    [Fact]
    public void An_event_that_ends_behind_its_screen_submits_nothing()
    {
        using var game = server.StartGame("Me", now: new DateTime(2026, 10, 31));
        game.Click("Halloween");
        // The flag drops while the event screen is already open, so the check has to happen at the
        // click and not only when the screen opens.
        DataParam.halloweenEventFlag = false;

        game.Click("Top100");

        game.Expect("Nothing more to show!");
        Assert.Empty(server.Top(SharedServer.EventBoard));
    }

    /// <summary>
    /// Gives a row as rank, flag, name and value, for example "1 flag/FR Ann Lv 30". It relies on
    /// the order of the three labels in the scene and throws if their number changes.
    /// </summary>
    private static List<string> Rows() => [.. Scenes.FindAll<LeaderboardElement>().Select(row =>
        row.SceneObject.GetAllInChildren<Label>().ToList() is [var rank, var name, var value]
            ? $"{rank.Text} {row.CountryIcon.Sprite} {name.Text} {value.Text}"
            : throw new InvalidOperationException("A row has three labels."))];

    /// <summary>Clicks, and waits for the spinner to go.</summary>
    private static void Turn(GameDriver game, string button)
    {
        game.Click(button);
        game.WaitUntil(() => Scenes.Find("Spinner") is null, "the spinner to go");
    }

    /// <summary>
    /// Takes the value of the first query parameter: splitting "...?x=100&amp;y=..." at = and &amp;
    /// puts "100" at index 1. The offset must therefore stay first in the request.
    /// </summary>
    private List<int> FetchedFrom() => [.. server.Requests
        .Where(request => request.StartsWith("GET /leaderboards/", StringComparison.Ordinal))
        .Select(request => int.Parse(request.Split('=', '&')[1]))];
}
