namespace Corvel.Tools;

/// <summary>Every screen of the game, a line each.</summary>
internal static class Screens
{
    public static IEnumerable<ScreenShot> All =>
    [
        new("loading") { Settle = 0.6f },
        new("menu", "wait 2"),

        // Levels
        new("level", "wait 2", "--level 1"),
        new("win", "solve; wait 2", "--level 1"),
        new("lose", "wait 2", "--level 3") { Then = Lose },

        // Popups

        // Skins, pets and the castle

        // Rankings and events
    ];

    private static void Lose(GameDriver game)
    {
        game.Play(game.Site!.Level.Mistakes[0]);
        if (game.WaitForOutcome() != Outcome.Lose) throw new PlayException("the level's first mistake does not lose it");
    }
}
