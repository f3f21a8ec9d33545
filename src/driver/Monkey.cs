/*
 * Drives a game with random actions until the clock reaches a given tick or something fails. Each
 * round of Play picks one habit, runs it, lets a random number of ticks pass and then inspects the
 * game. The choices come from one seeded generator, so adding, removing or reordering a draw
 * changes the rest of a seed's run. Most habits note what they are about to do, and Play adds
 * those notes to the message of a failure.
 */
using Halvorn.UniUI;

namespace Corvel.Driver;

/// <summary>Plays at random, to find what no script thought of. The same seed makes the same moves.</summary>
public sealed class Monkey
{
    /// <summary>Hundreds of random clicks that neither open nor close anything mean that there is no way out.</summary>
    private const int LongestStayTicks = 300 * Clock.TicksPerSecond;

    private const int RememberedActions = 12;

    private static readonly string[] Words =
        ["Ann", "sir_knight", "Ünal İş", "<size=900>", "", "a very long name that goes on and on", "12345678"];

    private readonly GameDriver game;
    private readonly Rng rng;
    private readonly Action[] habits;
    private readonly Queue<string> recent = new();
    private readonly DrawList picture = new();
    /// <summary>
    /// The scene and popup count at the last inspection, and below it the tick at which that pair
    /// was first seen.
    /// </summary>
    private (Scene? Scene, int Popups) place;
    private long arrived;

    public Monkey(GameDriver game, int seed)
    {
        (this.game, rng) = (game, new Rng(seed));
        (Action Habit, int Weight)[] weighted =
        [
            (PressControl, 20), (MakeMove, 6), (Solve, 3),
            (ClickAnywhere, 3), (Swipe, 3), (TurnWheel, 3), (Type, 2), (Idle, 1), (LookAway, 1),
        ];
        // Each habit is repeated by its weight, so an even pick favours the heavy ones: the
        // weights add up to 42, and PressControl gets 20 picks in 42.
        habits = [.. weighted.SelectMany(entry => Enumerable.Repeat(entry.Habit, entry.Weight))];
    }

    /// <summary>The scenes and popups that it has been to.</summary>
    public SortedSet<string> Visited { get; } = new(StringComparer.Ordinal);

    /// <exception cref="PlayException">It found a fault. The message ends with what it did last.</exception>
    public void Play(long ticks)
    {
        try
        {
            // The limit is a reading of the game's clock, not a number of ticks to add, and it is
            // checked only between rounds, so a long habit can run past it.
            while (Clock.TickCount < ticks)
            {
                rng.Pick(habits)();
                // About one round in five gets a single tick, so that the next action lands while
                // the game is still reacting to this one.
                game.Host.Tick(rng.Next() < 0.2f ? 1 : rng.Range(2, 40));
                Inspect();
            }
        }
        catch (Exception error) when (error is PlayException or LoggedErrorException)
        {
            throw new PlayException($"at tick {Clock.TickCount}: {error.Message}\nafter: {string.Join("; ", recent)}");
        }
    }

    private void Inspect()
    {
        // Nothing reads the picture; drawing it makes the drawing code run in each round, which a
        // game without a window might not do.
        game.Run(() => Stage.Draw(picture));
        if (Utils.currentCoin < 0) throw new PlayException($"the player has {Utils.currentCoin} coins");
        var popups = Scenes.FindAll<UniPopupBase>().Select(popup => popup.Name).ToList();
        Visited.UnionWith([Scenes.Active.Name, .. popups]);
        // The stay starts anew whenever the scene or the number of popups changes. The first
        // inspection always counts as an arrival, since no scene is remembered yet.
        if (place != (Scenes.Active, popups.Count)) (place, arrived) = ((Scenes.Active, popups.Count), Clock.TickCount);
        if (Clock.TickCount - arrived > LongestStayTicks)
        {
            throw new PlayException($"there is no way out of {string.Join(" > ", [Scenes.Active.Name, .. popups])}");
        }
    }

    /// <summary>
    /// Called before the action, so that one that throws is itself the last in the list. The
    /// thirteenth note pushes out the first.
    /// </summary>
    private void Note(string action)
    {
        recent.Enqueue(action);
        if (recent.Count > RememberedActions) recent.Dequeue();
    }

    private Vector2 Anywhere() => Screen.Bounds.At(new Vector2(rng.Next(), rng.Next()));

    private void PressControl()
    {
        // A level's buttons all lead out of it, so most of the time it is left to be played.
        if (game.IsPlaying && place.Popups == 0 && rng.Next() < 0.75f) return;
        if (game.ReachableControls().ToList() is not [_, ..] controls) return;
        var target = rng.Pick(controls).SceneObject;
        // The occasional second click tries a double click, unless the first one has destroyed the
        // target.
        for (var times = rng.Next() < 0.15f ? 2 : 1; times > 0 && target.IsAlive; times--)
        {
            Note($"click {target.Path}");
            game.Click(target);
        }
    }

    private void MakeMove()
    {
        if (game.Site is not { } site || site.Level.MovesOnOffer.ToList() is not [_, ..] moves) return;
        var move = rng.Pick(moves);
        if (site.GestureOf(move) is not { } gesture) return;
        Note($"{move} in {site.Level.Name}");
        // Drags directly instead of calling GameDriver.Make, which would wait for the level and
        // throw if something covered the pin or rope.
        game.Host.Drag(Camera.Main.WorldToScreen(gesture.From), Camera.Main.WorldToScreen(gesture.To), ticks: 2);
    }

    /// <summary>Chance alone would seldom get far into the game.</summary>
    private void Solve()
    {
        if (!game.IsPlaying || Ui.Covers(Vector2.Zero)) return;
        Note($"solve {game.Site!.Level.Name}");
        game.Play(game.Site.Level.Solution);
        // Running out of time returns Undecided and does not throw, and the result is ignored, so
        // only GameDriver.Solve insists on a win.
        game.WaitForOutcome(seconds: 8);
    }

    private void ClickAnywhere()
    {
        var point = Anywhere();
        Note($"click at {point:F0}");
        game.Host.Click(point);
    }

    private void Swipe()
    {
        var (from, to) = (Anywhere(), Anywhere());
        Note($"swipe from {from:F0} to {to:F0}");
        game.Host.Drag(from, to, rng.Range(1, 15));
    }

    private void TurnWheel() => game.Host.Send(new InputEvent.Move(Anywhere()), new InputEvent.Wheel(rng.Range(-8, 5)));

    private void Type()
    {
        if (game.ReachableControls().OfType<InputField>().ToList() is not [_, ..] fields) return;
        var (field, word) = (rng.Pick(fields).SceneObject, rng.Pick(Words));
        Note($"type \"{word}\" into {field.Path}");
        game.Click(field);
        game.Host.Type(word);
        // The random key may confirm, cancel or edit what was just typed.
        game.Host.Send(new InputEvent.KeyPress(rng.Pick(Enum.GetValues<Key>())));
    }

    private void Idle() => game.Wait(rng.Range(1f, 4f));

    private void LookAway()
    {
        // No tick passes between the four notices, so the game has to cope with them back to back.
        Note("put the game away and bring it back");
        World.Current.NotifyFocus(false);
        World.Current.NotifyPause(true);
        World.Current.NotifyFocus(true);
        World.Current.NotifyPause(false);
    }
}
