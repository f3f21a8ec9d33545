namespace Corvel.Driver;

// Playing a level.
public sealed partial class GameDriver
{
    /// <summary>Game seconds that a level gets, after the last move, to show its panel.</summary>
    public const float SecondsToDecide = 20;

    private const int SwipeTicks = 3;

    private string? fixtureFile;

    /// <summary>The level on the screen, if there is one.</summary>
    public LevelSite? Site => MapLevelManager.Instance?.Get<LevelSite>();

    public Outcome Outcome => Manager is not { IsPanelShown: true } game ? Outcome.Undecided
        : game.gPanelWin.Sprite == game.loseSp ? Outcome.Lose
        : Outcome.Win;

    /// <summary>Whether a level is under way and takes moves.</summary>
    public bool IsPlaying => Manager?.gameState == GameManager.GAMESTATE.PLAYING && Site is not null;

    private static GameManager? Manager => GameManager.instance.IfAlive();

    private bool IsOver => Manager?.gameState is GameManager.GAMESTATE.WIN or GameManager.GAMESTATE.LOSE;

    private static bool IsPopupShowing => GamePopup.Instance?.IsAnyShowing == true;

    public static GameDriver StartLevel(int number) => Start(new GameOptions { Level = number });

    /// <summary>Plays a level that is given as the text of a level file.</summary>
    public static GameDriver StartLevel(string yaml, GameOptions? options = null)
    {
        var file = Path.Combine(Path.GetTempPath(), $"corvel-{Guid.NewGuid():N}.yaml");
        File.WriteAllText(file, yaml);
        try
        {
            var game = new GameDriver((options ?? new GameOptions()) with { LevelFile = file }) { fixtureFile = file };
            game.WaitForLevel();
            return game;
        }
        catch
        {
            File.Delete(file);
            throw;
        }
    }

    /// <summary>Waits until a level's intro is over. A level that stays decided does not fail this, but takes no moves.</summary>
    public void WaitForLevel()
    {
        if (!Eventually(() => IsPlaying && (IsPopupShowing || !Ui.Covers(Vector2.Zero))) && !IsOver)
        {
            throw new PlayException("no level is being played");
        }
    }

    public void Pull(string pin) => Make(new Move(MoveKind.Pull, pin));

    public void Cut(string rope) => Make(new Move(MoveKind.Cut, rope));

    /// <summary>Makes a move with the pointer. Nothing comes of one whose pin or rope has left the level.</summary>
    public void Make(Move move)
    {
        if (move.Kind == MoveKind.Wait)
        {
            Wait(move.Seconds);
            return;
        }

        WaitForLevel();
        if (!IsPlaying || Site is not { } site) return;
        if (!site.Level.MovesOnOffer.Contains(move)) throw new PlayException($"{site.Level.Name} does not offer \"{move}\"");
        if (site.GestureOf(move) is not { } gesture) return;
        if (site[move.Id].Get<StickBarrier>() is { } pin && FreeSpotOn(pin) is { } spot) gesture = new Segment(spot, spot);
        var (from, to) = (Camera.Main.WorldToScreen(gesture.From), Camera.Main.WorldToScreen(gesture.To));
        if (!IsPopupShowing && Ui.TopAt(from) is { } cover) throw new PlayException($"cannot {move}: it is covered by {cover.Path}");
        if (!Screen.Bounds.Contains(from)) return;
        if (from == to) Host.Click(from);
        else Host.Drag(from, to, SwipeTicks);
    }

    /// <summary>Makes moves in turn, for as long as the level is undecided.</summary>
    public void Play(IEnumerable<Move> moves)
    {
        WaitForLevel();
        foreach (var move in moves.TakeWhile(_ => IsPlaying))
        {
            if (move.Kind == MoveKind.Wait) Host.WaitUntil(() => !IsPlaying, move.Seconds);
            else Make(move);
        }
    }

    /// <summary>Plays the level's own solution and waits for the win panel.</summary>
    public void Solve()
    {
        WaitForLevel();
        var level = Site!.Level;
        Play(level.Solution);
        if (WaitForOutcome() != Outcome.Win) throw new PlayException($"the solution of {level.Name} ends in {Outcome.InWords()}");
    }

    public Outcome WaitForOutcome(float seconds = SecondsToDecide)
    {
        Host.WaitUntil(() => Outcome != Outcome.Undecided, seconds);
        return Outcome;
    }

    /// <summary>The ring, or the place nearest to it where a click is on the screen and meets no button, rope or other pin first.</summary>
    private static Vector2? FreeSpotOn(StickBarrier pin)
    {
        const int steps = 24;
        var hits = new Hit[8];
        for (var step = 0; step < steps; step++)
        {
            var spot = pin.Transform.ToWorld(Vector2.Lerp(pin.Ring, -pin.Ring, (float)step / steps));
            var onScreen = Camera.Main.WorldToScreen(spot);
            if (!Screen.Bounds.Contains(onScreen) || Ui.Covers(onScreen)) continue;
            var isOnSomething = Physics.CircleCast(spot, 0, default, 0, Layers.Touchable, hits) > 0;
            if (isOnSomething && hits[0].Collider.Owner<StickBarrier>() == pin) return spot;
        }

        return null;
    }
}
