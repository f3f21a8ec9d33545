/*
 * Draws each rig of the content in each of its skins and checks that no picture's SVG still holds
 * a CSS var( reference, which would be a colour left without a value.
 */
namespace Corvel.Engine.Tests;

public sealed class RigContentTests
{
    public static TheoryData<string> Rigs => [.. Content.List("rigs", "*.yaml").Select(path => path["rigs/".Length..^".yaml".Length])];

    [Theory]
    [MemberData(nameof(Rigs))]
    public void Every_skin_has_the_colours_that_its_pictures_ask_for(string name)
    {
        var figure = new Figure { Rig = Rig.Load(name) };
        var list = new DrawList();
        // A rig without skins yields a single null, so it is still drawn once.
        foreach (var skin in figure.Rig.SkinNames.DefaultIfEmpty())
        {
            figure.SetSkin(skin);
            figure.Draw(list, Matrix3x2.Identity, Color.White);
        }

        var sprites = list.Commands.ToArray().Select(command => command.Sprite!).Distinct();
        Assert.NotEmpty(sprites);
        Assert.All(sprites, sprite => Assert.DoesNotContain("var(", sprite.Svg));
    }
}
