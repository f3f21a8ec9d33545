/*
 * Follows the game from launch to first level, on good and bad input: saved progress, preloading,
 * missing levels, refused options, a dead server and the country lookup. Most tests build a
 * GameDriver, adjust static state or settings, and only then click or tick, because the loading
 * under test happens after that. The driver turns errors logged by the game into
 * LoggedErrorException, so a test that runs on without one also shows that no error was reported.
 * PlayTestLevel replaces the level to be loaded by a parsed template.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Corvel.Game.Tests;

/// <summary>From the launch to the first level.</summary>
public sealed class StartUpTests
{
    [Fact]
    public void A_new_player_wins_a_level_closes_the_game_and_finds_it_all_again()
    {
        using var game = new GameDriver(new GameOptions());
        game.Expect("Loading ");
        game.Click("Play");
        game.Solve();
        DataParam.currentPet = 2;
        game.Click("Home");
        game.WaitUntil(() => Scenes.Active.Name == GameScenes.MainMenu);

        // The second game gets the first one's storage, and that is how progress, coins and pet
        // can reach it.
        using var again = new GameDriver(new GameOptions { Storage = game.Storage });
        PlayTestLevel();
        again.Click("Play");
        // The test level is a copy of Level1, so the number 02 can't come from the level itself;
        // it comes from the saved progress.
        again.Expect("LEVEL 02");
        Assert.Equal((100, 2), (Utils.currentCoin, DataParam.currentPet));
    }

    [Fact]
    public void The_preloaded_level_is_used_only_for_its_own_index()
    {
        using var game = GameDriver.Start();
        // The index moves to 1 after the start. A level preloaded for index 0 must now be dropped,
        // and the name "test", taken from test.yaml, shows that the replacement was loaded.
        Utils.CurrentLevel = 1;
        PlayTestLevel();
        game.Click("Play");
        game.WaitForLevel();
        Assert.Equal("test", game.Site!.Level.Name);
    }

    [Fact]
    public void A_level_that_does_not_load_still_reaches_the_menu_and_says_why()
    {
        using var game = new GameDriver(new GameOptions());
        (Config.Instance.maxLevelCanReach, Utils.CurrentLevel, Data.NotiHardMode) = (5000, 4000, true);
        // Index 4000 is file Level4001, as file names count from 1. The limit is raised to 5000 so
        // that the index isn't past the last level and sent to the replays.
        Assert.Contains("Level4001", Assert.Throws<LoggedErrorException>(() => game.Click("Play")).Message);
        game.Click("Play");
        // The second error comes while waiting for the level; after both, the player must still
        // see the reason and get back to the menu.
        Assert.StartsWith("LevelMap is null", Assert.Throws<LoggedErrorException>(game.WaitForLevel).Message);

        game.Expect("levels/Level4001.yaml: no such file");
        game.Click("Ok");
        game.WaitUntil(() => game.CanClick("Play"));
    }

    [Theory]
    [InlineData(0, null, null)]
    [InlineData(null, 36, null)]
    [InlineData(3, null, "no-such-level.yaml")]
    public void A_level_option_that_names_nothing_is_refused_and_changes_no_save(int? level, int? hardLevel, string? file)
    {
        var storage = new MemoryStorage();
        var options = new GameOptions { Storage = storage, Level = level, HardLevel = hardLevel, LevelFile = file };
        Assert.Throws<ContentException>(() => GameApp.LaunchHeadless(options));
        // The options are refused before anything is written, so no preferences file exists in the
        // storage.
        Assert.Null(storage.Read(Preferences.FileName));
    }

    [Fact]
    public void A_server_that_is_down_is_a_warning_and_the_game_plays_on()
    {
        // The loopback port is one where no server is expected to answer. Solving the level
        // without an exception shows that the failed connection was no error.
        using var game = GameDriver.Start(new GameOptions { Server = new Uri("http://127.0.0.1:1"), Level = 1 });
        game.Solve();
        Assert.Contains(game.Host.Lines, line => line.Message.Contains("could not be fetched"));
    }

    [Fact]
    public void The_castle_event_is_rearmed_only_by_the_first_launch()
    {
        using var game = new GameDriver(new GameOptions());
        Data.AllCastleBuilded = true;
        // Two ticks let the start-up code clear the flag; after the restart it must keep its
        // value.
        game.Host.Tick(2);
        Assert.False(Data.AllCastleBuilded);
        Data.AllCastleBuilded = true;
        game.Restart();
        Assert.True(Data.AllCastleBuilded);
    }

    [Theory]
    [InlineData("""{"countryCode": "FR", "lat": 48.8, "city": null}""", "FR", "France")]
    [InlineData("""{"countryCode": "ZZ"}""", "US", "United States")]
    [InlineData("<html>", "US", "United States")]
    public void The_country_comes_from_the_lookup_and_is_saved_for_good(string answer, string code, string name)
    {
        // Port 0 lets the system pick a free port, which LocalEndpoint reports for the address
        // below.
        using var service = new TcpListener(IPAddress.Loopback, 0);
        service.Start();
        // Runs on another thread because accepting a client blocks until the game, ticked on this
        // one, connects.
        _ = Task.Run(() => AnswerOnce(service, answer), TestContext.Current.CancellationToken);
        using var game = new GameDriver(new GameOptions());
        game.Host.World.Provide(Settings.Current with { GeoIp = $"http://{service.LocalEndpoint}/" });
        game.Host.Tick(5);

        var bridge = BridgeData.Instance!;
        // An unknown code and an answer that isn't JSON both fall back to US, which is saved just
        // like a code that was found.
        Assert.Equal((code, code, name), (bridge.GetCountryCode(), Data.UserCountryCode, bridge.GetCountryName(code)));
        Assert.Equal((230, "Kosovo", ""), (bridge.countryCodes.Count, bridge.countryName[108], bridge.GetCountryName("")));
    }

    private static void PlayTestLevel() =>
        (Config.IsPlayTest, Config.LevelTest) = (true, Level.Parse(Content.ReadText(Level.PathOf("Level1")), "test.yaml").Template);

    private static void AnswerOnce(TcpListener service, string body)
    {
        using var client = service.AcceptTcpClient();
        var request = new StreamReader(client.GetStream());
        // Reads up to the blank line that ends the request's headers before answering.
        // Content-Length counts characters, which equals the bytes sent because the test bodies
        // are ASCII.
        while (!string.IsNullOrEmpty(request.ReadLine())) { }
        client.GetStream().Write(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
    }
}
