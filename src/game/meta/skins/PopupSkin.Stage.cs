/*
 * Builds the stage and swaps what stands on it. AssembleStage fills the fields that the other
 * methods use, so it has to run first. A pressed cell reaches ShowHero or ShowPrincess through its
 * Preview; they restart the view, change the skin and leave the name and the pose to Present. The
 * tabs, not these methods, decide whether the hero or the princess stage is visible.
 */
namespace Corvel.Game;

// The stage above the lists, where the skin pressed last is shown large.
public sealed partial class PopupSkin
{
    /// <summary>
    /// The floor's height on the stage. AddView puts a view's origin here, so heights inside a view
    /// count from the floor: the pedestal at -20 ends up at -160 - 20 = -180.
    /// </summary>
    private const float Ground = -160;
    private const float PreviewScale = 1.85f;

    private SceneObject heroStage = null!, characterSingle = null!, characterGroup = null!, groupHint = null!;
    private SceneObject princessStage = null!, confetti = null!;
    private RigView skeleton = null!, pet = null!, petInGroup = null!, princess = null!;
    private Label heroName = null!, princessName = null!;

    public void ShowHero(SkinShopItem cell)
    {
        // Both views share the hero stage, so the group has to go before the single hero comes up.
        characterGroup.SetActive(false);
        Enter(characterSingle);
        ChangeSkin(cell.Info.nameSkin, cell.PetName);
        Present(cell, skeleton, heroName);
    }

    public void ShowPrincess(SkinShopPrincessItem cell)
    {
        // Relies on the view from AssembleStage being the princess stage's first child.
        Enter(princessStage.Children[0]);
        princess.ChangeSkin(cell.Info.nameSkin);
        Present(cell, princess, princessName);
    }

    public void ChangeSkin(string skinName, string? nameSkinPet)
    {
        skeleton.ChangeSkin(skinName);
        pet.ShowCompanion(nameSkinPet);
    }

    /// <summary>Greets a skin that has just been unlocked.</summary>
    public void Celebrate()
    {
        ParticleEffect.Burst("confetti", Vector2.Zero, confetti);
        SoundManager.Play(sounds => sounds.Reward);
        foreach (var place in groupPlaces) place.Skeleton.Figure.Cheer();
    }

    private static void Present(SkinCell cell, RigView figure, Label name)
    {
        name.Text = cell.Info.itemName;
        // UnlockWithFanfare unlocks before it previews, so a skin just bought cheers here, while a
        // locked one idles.
        if (cell.IsUnlocked) figure.Figure.Cheer();
        else figure.Figure.Play("Idle", loop: true);
    }

    /// <summary>Shows a view afresh, so that it springs up again.</summary>
    private static void Enter(SceneObject view) => view.Hidden().SetActive(true);

    /// <summary>A view that springs up from the floor; things on it are placed from there.</summary>
    private static SceneObject AddView(SceneObject stage, string name) => stage.AddUi(name, Place.At(0, Ground, 0, 0)).PoppingIn();

    private static (RigView Figure, Label Name) AddSoloist(SceneObject view, string rig)
    {
        view.AddRays(0, 190, 600, Color.White.WithAlpha(0.45f));
        view.AddPiece("Stand", Place.At(0, -20, 380, 136), Piece.Pedestal, Tone.Teal);
        var figure = view.AddRig("Preview", Rig.Load(rig), 0, 0, PreviewScale);
        return (figure, view.AddRibbon("SkinName", Place.At(0, -122, 600, 112), "", Tone.Pink));
    }

    private void AssembleStage(SceneObject stage)
    {
        stage.AddSparkles(Place.Fill(160, 80, 160, 200));
        heroStage = stage.AddUi("HeroStage", Place.Fill());
        characterSingle = AddView(heroStage, "Single");
        (skeleton, heroName) = AddSoloist(characterSingle, "hero");
        pet = characterSingle.AddCompanion(-240, 90, PreviewScale);

        characterGroup = AddView(heroStage, "Group").Hidden();
        AssembleGroup(characterGroup);
        petInGroup = characterGroup.AddCompanion(160, 200, 1.2f);
        groupHint = characterGroup.AddPlate("Hint", Place.At(0, 425, 520, 62));
        groupHint.AddText("Caption", Place.Fill(20, 0, 20, 0), "One price for all three!", 34, Theme.Highlight);

        princessStage = stage.AddUi("PrincessStage", Place.Fill()).Hidden();
        (princess, princessName) = AddSoloist(AddView(princessStage, "Single"), "princess");
        // A child of the stage itself, so that hiding the hero or the princess stage leaves
        // Celebrate's burst visible.
        confetti = stage.AddWorldSpace("Confetti", 0, Ground);
    }
}
