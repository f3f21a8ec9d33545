using SkiaSharp;

namespace Corvel.Tools;

/// <summary>Films a level while something moves in it, and keeps a dozen frames that tell the story.</summary>
internal sealed class FrameStrip : IDisposable
{
    private const int Width = 324, Height = 576;
    private const int Kept = 12, Columns = 6;
    private const int TicksBetweenFrames = 15;

    /// <summary>Seconds that filming goes on after all has come to rest, or after the level is decided.</summary>
    private const float Linger = 0.6f;

    private readonly GameDriver game;
    private readonly List<SKBitmap> frames = [];
    private readonly RestWatch rest = new();
    private readonly float start = Clock.UnscaledTime;
    private float lastPlayed;
    private string lastMove = "";

    public FrameStrip(GameDriver game)
    {
        this.game = game;
        Take("start");
        World.Current.Hook(Phase.EndOfFrame, Film);
    }

    /// <summary>Captions the coming frames with a move, and hands it back.</summary>
    public Move Announce(Move move)
    {
        if (move.Kind != MoveKind.Wait) lastMove = move.ToString();
        return move;
    }

    public void Save(string path, string outcome)
    {
        var (filmed, shown) = (frames.Count, Math.Min(frames.Count, Kept - 1));
        game.Wait(1);
        Take(outcome);
        var evenlySpread = Enumerable.Range(0, shown).Select(i => frames[i * (filmed - 1) / Math.Max(1, shown - 1)]);
        ContactSheet.Save(path, [.. evenlySpread, frames[^1]], Columns);
    }

    public void Dispose() => frames.ForEach(frame => frame.Dispose());

    private void Film()
    {
        if (game.IsPlaying) lastPlayed = Clock.UnscaledTime;
        var isWorthFilming = rest.SecondsAtRest < Linger && Clock.UnscaledTime - lastPlayed < Linger;
        if (isWorthFilming && Clock.TickCount % TicksBetweenFrames == 0) Take(lastMove);
    }

    private void Take(string caption) =>
        frames.Add(Studio.Take(Width, Height, FormattableString.Invariant($"{Clock.UnscaledTime - start:0.0} s  {caption}")));
}
