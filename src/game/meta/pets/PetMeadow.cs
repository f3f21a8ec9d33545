/*
 * Runs the hero to and fro across the meadow with the chosen pet. This component moves the hero
 * and turns it at each end, while PetFollowerDance on the pet walks it and turns it after the
 * hero. The pet stays on the left, so it trails on the way right and leads on the way left. The
 * choice of pet is checked each frame.
 */
namespace Corvel.Game;

/// <summary>The top of the pet screen, where the hero and the chosen pet chase each other to and fro.</summary>
internal sealed class PetMeadow(RigView hero, RigView pet, Label hint) : Component
{
    // Canvas units.
    private const float Ground = -150;
    /// <summary>
    /// The run is 580 units long: about 5.8 seconds to the right at 100 a second and 3.2 to the
    /// left at 180.
    /// </summary>
    private const float LeftEnd = -190, RightEnd = 390;
    private const float Lead = 215;

    private (int Pet, int Level)? shown;

    public static void AddTo(SceneObject page, Place place)
    {
        var meadow = page.AddImage("Meadow", place, Sprite.Load("pets/meadow#meadow")).SceneObject;
        var pet = meadow.AddRig("Follower", null, LeftEnd - Lead, Ground, 1.5f);
        var hero = meadow.AddRig("Hero", Rig.Load("hero"), LeftEnd, Ground, 1.25f);
        pet.SceneObject.Add(new PetFollowerDance { skeleton = pet, target = hero.Transform });
        var hint = meadow.AddPlate("Hint", Place.Top(0, -56, 860, 64)).AddText("Text", Place.Fill(24, 0, 24, 0), size: 34);
        meadow.Add(new PetMeadow(hero, pet, hint));
    }

    protected override void OnEnable()
    {
        hero.ChangeSkin(HeroData.Catalogue.infos[DataParam.currentHero].nameSkin);
        hero.Play("Run", loop: true);
        // Forgetting the last pet makes the next line set its rig, skin and animation again, even
        // if the choice is unchanged.
        shown = null;
        ShowChosenPet();
    }

    protected override void OnFrame()
    {
        ShowChosenPet();
        var (body, facesRight) = (hero.Transform, hero.Transform.LocalScale.X > 0);
        body.LocalPosition += new Vector2((facesRight ? PetFollowerDance.Speed : -PetFollowerDance.LeftwardSpeed) * Clock.DeltaTime, 0);
        // The slower animation goes with the slower walk to the right.
        hero.Figure.Speed = facesRight ? 0.7f : 1;
        // Only the end that the hero is heading for counts. If it overshoots to 392 and turns, the
        // next frame tests against LeftEnd, so it does not turn straight back.
        if (facesRight ? body.LocalPosition.X < RightEnd : body.LocalPosition.X > LeftEnd) return;
        body.LocalScale *= new Vector2(-1, 1);

        // The pet turns a moment late, and would drift a little further with every lap.
        pet.Transform.LocalPosition = body.LocalPosition - new Vector2(Lead, 0);
    }

    private void ShowChosenPet()
    {
        var chosen = (Pet: DataParam.currentPet, Level: DataParam.petLevel);
        // The level is compared too, because it decides the skin.
        if (shown == chosen) return;
        shown = chosen;
        // A negative index means that no pet is chosen. The rig is then hidden and the lookups
        // below are skipped.
        pet.Enabled = chosen.Pet >= 0;
        hint.Text = pet.Enabled
            ? $"{PetCollection.Instance.infos[chosen.Pet].name} follows you on every quest!"
            : "Rescue the princess to earn egg shards!";
        if (!pet.Enabled) return;
        pet.Figure.Rig = PetCollection.GetSkeletonAsset(chosen.Pet);
        pet.ChangeSkin(PetCollection.SkinOf(chosen.Level));
        pet.Play("Run", loop: true);
    }
}
