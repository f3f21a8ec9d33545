/*
 * Builds the cards from which a pet's level, or no pet at all, is chosen. AddLevel and AddNoPet
 * share AddCard for the place and the common look, then add their own parts. The caller gets those
 * parts back to bind the button, fill in the figure and switch the marks.
 */
namespace Corvel.Game;

/// <summary>The parts of one card in a pet's level choice.</summary>
internal sealed record PetLookCard(Button Button, RigView Figure, SceneObject Lock, SceneObject Chosen)
{
    private const int Columns = 3;

    public static PetLookCard AddLevel(SceneObject paper, int level)
    {
        var button = AddCard(paper, $"Look{level}", level - 1, $"LEVEL {level}");
        var face = button.Face();
        // The rig is null because the card does not know the pet; the figure has nothing to draw
        // until a rig is set.
        var figure = face.AddRig("Figure", null, 4, -56, 1.65f);
        var padlock = face.AddIcon("Lock", Place.TopRight(-48, -52, 64, 64), Theme.Icon("lock")).SceneObject;
        return new PetLookCard(button, figure, padlock, face.AddChosenMark());
    }

    /// <summary>The last card, which leaves every pet at home.</summary>
    public static (Button Button, SceneObject Chosen) AddNoPet(SceneObject paper)
    {
        // Levels 1 to MaxLevel take positions 0 to MaxLevel - 1, so this is the first free
        // position after them.
        var button = AddCard(paper, "NoPet", PetCollection.MaxLevel, "NO PET");
        button.Face().AddIcon("Paw", Place.At(0, 30, 150, 150), Theme.Icon("paw")).Alpha = 0.55f;
        button.Face().AddPiece("Disc", Place.At(54, -20, 76, 76), Piece.Round, Tone.Red).SceneObject
            .AddIcon("Cross", Place.At(0, 4, 42, 42), Theme.Glyph("close"));
        return (button, button.Face().AddChosenMark());
    }

    private static Button AddCard(SceneObject paper, string name, int position, string caption)
    {
        // Position 4 gives row 1 and column 1, which puts the card at x = 0 and y = -856. Columns
        // 0 and 2 lie 286 to either side.
        var (row, column) = Math.DivRem(position, Columns);
        var button = paper.AddBlankButton(name, Place.Top(286 * (column - 1), -436 - 420 * row, 268, 396), Piece.Card, Tone.Blue);
        button.Face().AddGlow(0, 30, 260, Color.White.WithAlpha(0.6f));
        button.Face().AddPiece("Stand", Place.At(0, -70, 210, 76), Piece.Pedestal, Tone.Green);
        button.Face().AddText("Caption", Place.Bottom(0, 54, 230, 60), caption, 40);
        return button;
    }
}
