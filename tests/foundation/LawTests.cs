/*
 * Checks the motion laws as plain calculations, with no host or frames. A law turns a distance
 * into a finish time and a time into progress from 0 to 1, and the tests compare both with values
 * worked out by hand. They cover the numbered easing curves, odd arguments, laws driven by speed
 * and laws joined in a row.
 */
using Halvorn.UniTween;
using static Halvorn.UniTween.Easing.Type;

namespace Halvorn.Tests;

public class LawTests
{
    /// <summary>
    /// The columns are the progress at 0.2, 0.5 and 0.75 of the duration. For InCubic that is 0.2
    /// cubed = 0.008, 0.5 cubed = 0.125 and 0.75 cubed = 0.42188. Back and elastic curves leave the
    /// range from 0 to 1 on their way.
    /// </summary>
    [Theory]
    [InlineData(0, InBack, -0.10956f, -0.375f, -0.10845f)]
    [InlineData(1, OutBack, 0.95823f, 1.375f, 1.16115f)]
    [InlineData(2, InOutBack, -0.15821f, 0.5f, 1.1875f)]
    [InlineData(3, InBounce, 0.08776f, 0.28125f, 0.52734f)]
    [InlineData(4, OutBounce, 0.3025f, 0.71875f, 0.95886f)]
    [InlineData(5, InOutBounce, 0.1365f, 0.5f, 0.85937f)]
    [InlineData(6, InCirc, 0.0202f, 0.13397f, 0.33856f)]
    [InlineData(7, OutCirc, 0.6f, 0.86603f, 0.96825f)]
    [InlineData(8, InOutCirc, 0.04174f, 0.5f, 0.93301f)]
    [InlineData(9, InCubic, 0.008f, 0.125f, 0.42188f)]
    [InlineData(10, OutCubic, 0.488f, 0.875f, 0.98438f)]
    [InlineData(11, InOutCubic, 0.032f, 0.5f, 0.9375f)]
    [InlineData(12, InElastic, -0.00316f, -0.0221f, 0.06765f)]
    [InlineData(13, OutElastic, 1.14695f, 1.0221f, 1.0051f)]
    [InlineData(14, InOutElastic, 0.00743f, 0.5f, 1.01105f)]
    [InlineData(15, InExpo, 0.00391f, 0.03125f, 0.17678f)]
    [InlineData(16, OutExpo, 0.75f, 0.96875f, 0.99448f)]
    [InlineData(17, InOutExpo, 0.00781f, 0.5f, 0.98438f)]
    [InlineData(18, Linear, 0.2f, 0.5f, 0.75f)]
    [InlineData(19, InQuad, 0.04f, 0.25f, 0.5625f)]
    [InlineData(20, OutQuad, 0.36f, 0.75f, 0.9375f)]
    [InlineData(21, InOutQuad, 0.08f, 0.5f, 0.875f)]
    [InlineData(22, InQuart, 0.0016f, 0.0625f, 0.31641f)]
    [InlineData(23, OutQuart, 0.5904f, 0.9375f, 0.99609f)]
    [InlineData(24, InOutQuart, 0.0128f, 0.5f, 0.96875f)]
    [InlineData(25, InQuint, 0.00032f, 0.03125f, 0.2373f)]
    [InlineData(26, OutQuint, 0.67232f, 0.96875f, 0.99902f)]
    [InlineData(27, InOutQuint, 0.00512f, 0.5f, 0.98438f)]
    [InlineData(28, InSine, 0.04894f, 0.29289f, 0.61732f)]
    [InlineData(29, OutSine, 0.30902f, 0.70711f, 0.92388f)]
    [InlineData(30, InOutSine, 0.09549f, 0.5f, 0.85355f)]
    public void Each_numbered_curve_has_its_shape(int number, Easing.Type type, float early, float middle, float late)
    {
        // The numbers are part of the contract: reordering the enum would change the meaning of
        // any number kept elsewhere.
        Assert.Equal(number, (int)type);
        var law = Easing.Interpolate(type, 2);
        // The law lasts 2 seconds, so 0.4, 1 and 1.5 are the three columns. Times before the start
        // and after the end hold at 0 and 1.
        foreach (var (time, progress) in new[] { (-1, 0), (0.4f, early), (1, middle), (1.5f, late), (9, 1) })
            Assert.Equal(progress, law.CalculatePosition(time, 1), 1e-4f);
    }

    [Fact]
    public void Odd_arguments_still_give_a_usable_easing()
    {
        // Numbers just outside the enum, 31 and -1, fall back to a straight line: 1 second of 4 is
        // 0.25.
        Assert.Equal(0.25f, Easing.Interpolate((Easing.Type)31, 4).CalculatePosition(1, 1));
        Assert.Equal(0.25f, Easing.Interpolate((Easing.Type)(-1), 4).CalculatePosition(1, 1));
        // A duration of zero or NaN becomes the smallest positive float, so dividing by it at time
        // zero gives 0 and not NaN.
        Assert.Equal(float.Epsilon, Easing.OutQuad(0).CalculateFinishTime(1));
        Assert.Equal(float.Epsilon, Easing.OutQuad(float.NaN).CalculateFinishTime(1));
        // The exponential curves are exact at their ends, where the bare formula would give 2 to
        // the power -10, about 0.001, for a progress of 0. InBack keeps its rounding error at 1.
        Assert.Equal((0, 1, 1.0000004f), (Easing.InExpoFunction(0), Easing.OutExpoFunction(1), Easing.InBackFunction(1)));
    }

    [Fact]
    public void Speed_laws_take_their_time_from_the_distance()
    {
        Assert.Equal(5, Easing.OutBounce(Velocity.FromPerSecond(2)).CalculateFinishTime(10));
        // Starting at 10 and slowing by 3.75, the distance 10 is reached when 10t - 1.875t² = 10.
        // The earlier root is (10 - 5) / 3.75 = 4/3.
        Assert.Equal(4 / 3f, TweenMotion.Acceleration(-3.75f, 10).CalculateFinishTime(10), 1e-5f);
        Assert.Equal(2, TweenMotion.Uniform(2).CalculateStartVelocity(10).PerSecond, 0.01);
        Assert.Equal(2, TweenMotion.Uniform(2).CalculateFinishVelocity(10).PerSecond, 0.05);
        Assert.Equal(1.5f, new TweenMotion.CurveVelocityTween(new Curve((0, 0), (3, 1)), 2).CalculateFinishTime(10));
    }

    /// <summary>
    /// The parts cover 1 and 3 of a total of 4 and take 1 second each. At 1.5 seconds that makes (1
    /// + 3 * 0.5) / 4 = 0.625; the distance of 99 changes nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 0.25f)]
    [InlineData(1.5f, 0.625f)]
    [InlineData(5, 1)]
    public void A_composite_plays_its_laws_back_to_back(float time, float progress)
    {
        var law = new CompositeTween((TweenMotion.Uniform(1), 1), (TweenMotion.Uniform(3), 3));
        Assert.Equal((2, progress), (law.CalculateFinishTime(99), law.CalculatePosition(time, 99)));
    }
}
