using Halvorn.UniUI;

namespace Corvel.Game;

/// <summary>A map's card in the selector: a glimpse of its finished keep, and either the way there or a lock.</summary>
internal sealed record CastleMapCard(UniButton Visit, SceneObject Lock, SceneObject Badge)
{
    private const float Width = 424;
    private const float Height = 430;
    private const float Gap = 12;

    /// <summary>The part of the ground around the keep, in fractions.</summary>
    private static readonly Rect Glimpse = new(0.16f, 0.62f, 0.84f, 0.925f);

    public static CastleMapCard AddTo(SceneObject panel, int index, CastleMap map)
    {
        var at = new Vector2(index % 2 - 0.5f, 1 - index / 2) * new Vector2(Width + Gap, Height + Gap);
        var card = panel.AddCard(map.Name, Place.At(at.X, at.Y - 24, Width, Height));
        var frame = card.AddImage("Frame", Place.Top(0, -176, 376, 216)).Tinted(Theme.Ink).SceneObject;
        frame.AddImage("Ground", Place.Fill(5), map.Ground).Uv = Glimpse;
        frame.AddIcon("Keep", Place.At(0, 0, 300, 196), map.Buildings[0].Looks[^1]);

        var locked = card.AddUi("Lock", Place.Fill());
        locked.AddImage("Shade", frame.Rect().Place).Tinted(Theme.Ink.WithAlpha(0.45f)).SceneObject
            .AddIcon("Padlock", Place.At(0, 0, 110, 110), Theme.Icon("lock"));
        // The opening level is an index; the player knows levels by their number.
        locked.AddBody("Level", Place.Bottom(0, 84, 360, 80), $"LEVEL {DataController.CastleMapLevels[index] + 1}", 48);

        card.AddHeading("Name", Place.Top(0, -40, 376, 52), map.Name, 42);
        var visit = card.AddButton($"Visit{index}", Place.Bottom(0, 82, 300, 112), "VISIT", Tone.Green);
        return new CastleMapCard(visit, locked, visit.AddBadge());
    }
}
