/*
 * Reads the hero's entry in a level file and returns a placement that builds him later. Read takes
 * the position and facing at once; Assemble runs when the placement is applied and joins rigs,
 * effects, colliders and PlayerManager.
 */
namespace Corvel.Game;

/// <summary>The <c>hero</c> of a level file.</summary>
public static class HeroKind
{
    public static Placement Read(LevelEntry entry)
    {
        var at = entry.At();
        var facing = entry.FacingFrom(at);
        // Happens while the entry is read, before any hero exists.
        entry.AddLoad(at);
        return site => site.Place("Hero", at, hero => Assemble(hero, facing));
    }

    private static void Assemble(SceneObject hero, int facing)
    {
        var figure = hero.AddRig("hero", DrawOrder.Figures + 2).Figure;
        // Only the figure is mirrored here, not the hero object with its other children.
        figure.ScaleX = facing;
        // The references are filled in before Add attaches the manager. The hero must have its
        // Body by the time Require asks for it.
        var manager = hero.Add(new PlayerManager
        {
            saPlayer = figure,
            footing = hero.AddFooting(),
            _rig2D = hero.Require<Body>(),
            pet = hero.AddRig("companion", DrawOrder.Figures + 1),
            realPet = hero.AddRig(null, DrawOrder.Figures + 3),
            skull = hero.AddEffect("skull", 0.9f),
            effectDie = hero.AddEffect("smoke", 0.5f),
            effectSuperMode = hero.AddEffect("aura", 0.55f, DrawOrder.Figures + 1),
            gemGroupTransform = hero.AddChild("Bag", bag => bag.Transform.LocalPosition = new Vector2(0, 0.5f)).Transform,
        });
        manager.realPet.SceneObject.Tag = Tags.Pet;
        manager.pet.SceneObject.Add<PetPlace>();
        manager.realPet.SceneObject.Add<PetPlace>();
        hero.Add<GroundShadow>();
        hero.AddChild("Body").AddTouch(Tags.HeroBody, Layers.Hero);
        // The head is a child of its own, so stone or lava touching the body does not count as a
        // hit on the crown. It needs the finished manager to report a death.
        hero.AddChild("Head", head => head.AddCrown()).Add(new HeadPlayer(manager));
    }
}
