using Halvorn.UniUI;

namespace Corvel.Game;

/// <summary>The parts of an on and off switch. It holds no value: its owner hears the button and shows the result.</summary>
public sealed record Switch(UniButton Button, Image Knob, Label OnCaption, Label OffCaption)
{
    /// <summary>How far right of the middle the knob rests when on, and left when off.</summary>
    public const float Travel = 60;

    internal static Switch Assemble(UniButton button)
    {
        var track = button.Face();
        track.Require<Image>().BorderScale = 1.5f;
        var on = track.AddText("On", Place.At(-42, -2, 100, 60), "ON", 36);
        var off = track.AddText("Off", Place.At(42, -2, 100, 60), "OFF", 36);
        off.SceneObject.Hidden();
        return new Switch(button, track.AddPiece("Knob", Place.At(Travel, 0, 116, 116), Piece.Round, Tone.Gold), on, off);
    }
}
