namespace Corvel.Game;

/// <summary>The sorting orders of a level, back to front. There is room between them for a thing's own parts.</summary>
public static class DrawOrder
{
    public const int Room = -100;
    public const int Decor = -90;
    public const int Ropes = -30;
    public const int Traps = -20;

    /// <summary>A dead enemy must not hide the chest, the sword or the stone that fell on it.</summary>
    public const int Fallen = -15;
    public const int Items = -10;
    public const int Figures = 0;

    /// <summary>A golem stands in front of the fluids, where it can be seen to take no harm.</summary>
    public const int Golems = 24;

    /// <summary>Over the fluids and their stone, whose orders are in content/fluid-looks.yaml.</summary>
    public const int FluidEffects = 25;

    /// <summary>The hero and the princess once the level is lost: the panel closes in on them, whatever they have drowned in.</summary>
    public const int Mourned = 26;
    public const int Gems = 30;
    public const int Walls = 40;
    public const int Pins = 50;
    public const int Effects = 60;
    public const int Hint = 80;
}
