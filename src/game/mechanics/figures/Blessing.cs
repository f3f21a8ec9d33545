namespace Corvel.Game;

/// <summary>The look of holy water: a halo and a wheel of light, laid over whatever the figure does so that it shows in every pose.</summary>
public static class Blessing
{
    private const string Animation = "Blessed";

    /// <summary>Above the shadow's track, which comes and goes with every fall.</summary>
    private const int Track = 4;

    public static void Show(Figure figure)
    {
        if (figure.Rig?.HasAnimation(Animation) == true) figure.Play(Animation, loop: true, track: Track);
    }

    public static void End(Figure figure) => figure.Stop(Track);
}
