/*
 * Builds a command that starts a game from the parsed options, lets a Monkey play it for a number
 * of ticks and prints how far it came.
 */
namespace Corvel.Tools;

/// <summary><c>monkey</c>: random pointer input over the whole game.</summary>
internal static class MonkeyCommand
{
    private const int UsualTicks = 20_000;

    public static Command Create()
    {
        var ticks = GameArguments.Number("--ticks", $"how long to play, at 60 to a second; {UsualTicks} unless given", least: 1);
        var command = new Command("monkey", "Play at random; fail on an error, negative coins or a screen with no way out.") { ticks };
        command.WithGameOptions().SetAction(parsed =>
        {
            using var game = new GameDriver(parsed.ReadGameOptions());
            // The seed is read from the running world, so the game has to be created first.
            var monkey = new Monkey(game, World.Current.Settings.Seed);
            monkey.Play(parsed.GetValue(ticks) ?? UsualTicks);
            // Reached only if Play returns; an exception skips it.
            Console.WriteLine($"ok after {Clock.TickCount} ticks; visited {string.Join(", ", monkey.Visited)}");
        });
        return command;
    }
}
