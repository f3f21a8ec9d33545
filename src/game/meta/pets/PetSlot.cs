/*
 * Builds the card of one pet for both of its stages, the egg that collects shards and the hatched
 * pet that is upgraded. The constructor creates the parts of both and exposes them as properties.
 * It does not decide which stage applies, so whoever holds the slot has to show the right parts
 * and fill in the texts, stars and bars.
 */
using Halvorn.UniUI;

namespace Corvel.Game;

/// <summary>The parts of one pet's card on the pet screen: its egg with the shards to collect, or the pet with its upgrades.</summary>
internal sealed class PetSlot
{
    public static readonly Vector2 Size = new(496, 560);

    private const float Feet = -108;
    private const float FigureScale = 2;

    /// <summary>
    /// Both stages use these two places: the shard bar and the segments share one, Hatch and
    /// Upgrade the other. Only one stage should be visible at a time, or they would overlap.
    /// </summary>
    private static readonly Place BarPlace = Place.Bottom(0, 172, 440, 48);
    private static readonly Place ButtonPlace = Place.Bottom(0, 84, 440, 112);

    /// <summary>The sky behind each pet, chosen to set off its coat.</summary>
    private static readonly Tone[] Skies = [Tone.Blue, Tone.Pink, Tone.Teal, Tone.Gold, Tone.Purple, Tone.Blue, Tone.Orange, Tone.Pink];

    private PetSlot(SceneObject card, int id, string name)
    {
        // The remainder lets the eight tones repeat, so id 8 gets the same blue as id 0. Only the
        // "air" entry of the drawing's palette is replaced.
        var sky = new Dictionary<string, string> { ["air"] = Skies[id % Skies.Length].Light };
        var scenery = Sprite.Load("pets/meadow#nook").WithPalette(sky);
        var nook = card.AddImage("Nook", Place.Top(0, -166, 448, 288), scenery).SceneObject;
        Egg = nook.AddRig("Egg", Rig.Load("egg"), 0, Feet, FigureScale);
        // Egg skins are numbered from 1, so id 0 wears "Egg1".
        Egg.Figure.SetSkin($"Egg{id + 1}");
        Pet = nook.AddRig("Pet", PetCollection.GetSkeletonAsset(id), 0, Feet, FigureScale);

        // Out of step, or they would all blink at once.
        Pet.Figure.Speed = 0.9f + 0.03f * id;
        Hearts = nook.AddWorldSpace("Hearts", 0, 20).Add(new ParticleEffect("pet_fed"));
        // The button fills the whole nook, so a press anywhere on the scenery selects the pet, not
        // just one on the small disc.
        Select = nook.AddPictureButton($"Choose{id}", Place.Fill());
        Select.Face().AddPiece("Disc", Place.BottomRight(-52, 52, 80, 80), Piece.Round, Tone.Purple).SceneObject
            .AddIcon("Sign", Place.At(0, 4, 50, 50), Theme.Icon("paw"));

        card.AddBody("Name", Place.Left(136, -58, 212, 56), name, 38).Aligned(Align.Left);
        // The stars have no sprite yet. They stand 44 apart from x = 24, so the third is at 112.
        Stars = [.. Enumerable.Range(0, PetCollection.MaxLevel)
            .Select(star => card.AddIcon("Star", Place.At(24 + 44 * star, -56, 46, 46), null))];

        var egg = card.AddUi("HatchGroup", Place.Fill());
        ShardBar = egg.AddBar("ShardBar", BarPlace, Tone.Blue);
        Shards = egg.AddText("Shards", BarPlace, size: 36);
        Hatch = egg.AddButton($"Hatch{id}", ButtonPlace, "HATCH", Tone.Gold, Theme.Icon("egg"));

        var pet = card.AddUi("UpgradeGroup", Place.Fill());
        Segments = pet.AddBar("Segments", BarPlace, Tone.Gold);
        AddNotches(Segments);
        Upgrade = pet.AddButton($"Upgrade{id}", ButtonPlace, "", Tone.Green, Theme.Icon("coin"));
        // The 90 units at either side keep the text clear of the coin and the arrow.
        Upgrade.Text!.Rect.Place = Place.Fill(90, 6, 90, 22);
        Upgrade.Face().AddIcon("Arrow", Place.Right(-56, 9, 58, 58), Theme.Glyph("up"));

        Max = card.AddRibbon("Max", Place.Bottom(0, 108, 456, 130), "MAX LEVEL", Tone.Purple);
        Chosen = card.AddChosenMark();
    }

    public RigView Egg { get; }

    public RigView Pet { get; }

    public ParticleEffect Hearts { get; }

    public UniButton Select { get; }

    public Image[] Stars { get; }

    public Image ShardBar { get; }

    public Label Shards { get; }

    public UniButton Hatch { get; }

    public Image Segments { get; }

    public UniButtonTMP Upgrade { get; }

    public Label Max { get; }

    public SceneObject Chosen { get; }

    public static PetSlot AddTo(SceneObject list, int id, string name) =>
        new(list.AddCard($"Slot{id}", Place.Sized(Size.X, Size.Y)), id, name);

    /// <summary>
    /// Marks the borders between segments only, so n segments get n - 1 notches. A bar 440 wide
    /// with five segments would have them at 88, 176, 264 and 352. They are children of the bar and
    /// are shown and hidden with it.
    /// </summary>
    private static void AddNotches(Image bar)
    {
        var step = bar.Rect.Width / PetCollection.SegmentsPerLevel;
        for (var notch = 1; notch < PetCollection.SegmentsPerLevel; notch++)
        {
            bar.SceneObject.AddImage("Notch", Place.Left(step * notch, 0, 4, bar.Rect.Height)).Tinted(Theme.Ink);
        }
    }
}
