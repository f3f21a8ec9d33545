/*
 * Compares the names that the catalogues ask for with the skins and animations that the rigs hold,
 * then checks that skins differ visibly. Look draws a posed figure into a DrawList and joins the
 * sprite names it used, and AssertDrawnApart requires those strings to be distinct.
 */
namespace Corvel.Game.Tests;

/// <summary>The catalogues and the rigs are written apart, and must agree.</summary>
public sealed class WardrobeTests
{
    [Fact]
    public void Every_hero_has_a_look_of_his_own_and_can_hold_the_sword()
    {
        var (rig, heroes) = (Rig.Load("hero"), HeroData.Catalogue.infos);
        // The comparison is in order, so a new hero must take the same place in the catalogue as
        // his skin takes in the rig.
        Assert.Equal(rig.SkinNames.Except(["Base/kiem", "Songoku"]), heroes.Select(hero => hero.nameSkin));
        AssertDrawnApart(rig, [.. heroes.Select(hero => hero.nameSkin), "Songoku"]);
        Assert.All(heroes, hero => Assert.Contains("figures/props#sword", Look(rig, hero.nameSkinSword)));
    }

    [Fact]
    public void Every_princess_has_a_look_of_her_own()
    {
        var rig = Rig.Load("princess");
        Assert.Equal(rig.SkinNames.Except(["Wonder"]), HeroData.Catalogue.princessInfos.Select(princess => princess.nameSkin));
        AssertDrawnApart(rig, rig.SkinNames);
    }

    [Fact]
    public void Every_companion_that_a_hero_can_bring_is_drawn()
    {
        var rig = Rig.Load("companion");
        // An empty name is dropped, and Distinct keeps the order of first appearance, which the
        // rig's skins must follow.
        var asked = Enumerable.Range(0, 52).Select(HeroData.PetNameOf).Where(name => name != "").Distinct();
        Assert.Equal(asked, rig.SkinNames);
        AssertDrawnApart(rig, rig.SkinNames);
    }

    [Fact]
    public void Every_pet_has_five_looks_and_an_egg_that_the_princess_can_give()
    {
        using var host = new HeadlessHost();
        for (var id = 0; id < PetCollection.Length; id++)
        {
            var (pet, egg) = (PetCollection.GetSkeletonAsset(id), $"Egg{id + 1}");
            AssertDrawnApart(pet, ["Level1", "Level2", "Level3", "Level4", "Level5"]);
            Assert.Contains($"pets/eggs#egg{id + 1}", Look(Rig.Load("egg"), egg));
            // The number stands twice in the animation's name: id 2 gives the egg "Egg3" and the
            // animation "Egg33".
            Assert.Contains($"pets/eggs#egg{id + 1}", Look(Rig.Load("princess"), "Base", $"{egg}{id + 1}"));
            Assert.True(Rig.Load("princess").HasAnimation(egg));
        }
    }

    /// <summary>A new palette alone does not make a new skin.</summary>
    private static void AssertDrawnApart(Rig rig, IEnumerable<string> skins) => Assert.Distinct(skins.Select(skin => Look(rig, skin)));

    /// <summary>The pictures that it shows, without their colours.</summary>
    private static string Look(Rig rig, string skin, string animation = "Idle")
    {
        var (figure, list) = (new Figure { Rig = rig }, new DrawList());
        figure.SetSkin(skin);
        figure.Play(animation, mix: 0);
        figure.Draw(list, Matrix3x2.Identity, Color.White);
        // Whatever follows a question mark in a sprite's name is cut off, so skins that differ
        // only there count as the same.
        return string.Join(' ', list.Commands.ToArray().Select(command => command.Sprite!.Name.Split('?')[0]));
    }
}
