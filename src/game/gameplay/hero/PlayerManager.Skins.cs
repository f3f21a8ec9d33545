namespace Corvel.Game;

// What he wears, and the two pets that go with him.
public sealed partial class PlayerManager
{
    private static readonly Vector2 positionLeft = new(-0.68f, 0.5f);
    private static readonly Vector2 positionRight = new(0.68f, 0.5f);

    /// <summary>The companion that comes with some skins. It hovers behind his shoulder.</summary>
    public required RigView pet;

    /// <summary>The pet that the player chose. It trots at his heels.</summary>
    public required RigView realPet;

    private static HeroData.Info ChosenHero => DataController.instance.heroData.infos[DataParam.currentHero];

    /// <summary>Dresses him and his pets as the player has chosen.</summary>
    public void ChangeSkin(bool isTakeSword)
    {
        if (DataController.instance is null) return;
        saPlayer.SetSkin(isTakeSword ? ChosenHero.nameSkinSword : ChosenHero.nameSkin);
        pet.SceneObject.SetActive(ChosenHero.hasPet);
        if (ChosenHero.hasPet) pet.Figure.SetSkin(HeroData.PetNameOf(DataParam.currentHero));
        realPet.SceneObject.SetActive(DataParam.currentPet != -1);
        if (DataParam.currentPet != -1)
        {
            realPet.Figure.Rig = PetCollection.GetSkeletonAsset(DataParam.currentPet);
            realPet.Figure.SetSkin(PetCollection.SkinOf(DataParam.petLevel));
        }

        Face(saPlayer.ScaleX);
    }

    private void Face(float side)
    {
        saPlayer.ScaleX = side;
        pet.Figure.ScaleX = -side;
        pet.Require<PetPlace>().Wanted = side > 0 ? positionLeft : positionRight;
        realPet.Figure.ScaleX = side;
        realPet.Require<PetPlace>().Wanted = new Vector2(-0.58f * side, 0);
    }

    private void PlayPet(string animationName, bool isLoop = true)
    {
        if (realPet.SceneObject.ActiveSelf) realPet.Figure.Ensure(animationName, isLoop);
    }
}
