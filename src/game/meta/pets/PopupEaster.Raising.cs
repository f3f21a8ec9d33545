namespace Corvel.Game;

// Hatching an egg, and buying a pet's way up its levels.
public sealed partial class PopupEaster
{
    private const float HatchSeconds = 0.8f;
    private const float FillSeconds = 0.5f;

    /// <summary>Played over a pet that hatches or gains a level.</summary>
    public required ParticleEffect effect;

    /// <summary>Played over a pet for each segment bought.</summary>
    public required ParticleEffect[] hearts;

    /// <summary>The pets that count as hatched while their eggs are still breaking.</summary>
    private readonly List<int> hatching = [];

    /// <summary>The bar that is filling; a purchase in any slot settles it first.</summary>
    private Tween? filling;

    public void OnClaimButtonPressed(int index)
    {
        if (Records.IsUnlocked(index) || !Records.IsAvaiableClaim(index)) return;
        btnUnlocks[index].SceneObject.Parent!.SetActive(false);
        eggs[index].Figure.Speed = 1;
        eggs[index].Play("Break", loop: false);
        SoundManager.Play(sounds => sounds.EggCrack);
        Records.UnlockPet(index);
        hatching.Add(index);
        Delay.Call(HatchSeconds, () => FinishHatching(index), this);
    }

    public void OnUpgradeButtonPressed(int index)
    {
        var (level, segment) = Records.GetLevelAndSegement(index);
        var price = PetCollection.GetCostUpgrade(level, segment);
        if (level >= PetCollection.MaxLevel || Utils.currentCoin < price) return;
        Utils.currentCoin -= price;
        segment++;
        if (segment < PetCollection.SegmentsPerLevel) Feed(index, level, segment);
        else LevelUp(index, level + 1);

        filling?.Complete();
        var bar = progresses[index];
        var before = bar.Fill;
        RefreshUIPetUpgrade();
        var rest = bar.Fill;
        bar.Fill = before;
        filling = bar.FillTo(FillOf(segment), FillSeconds).OnComplete(() => bar.Fill = rest);
    }

    private void FinishHatching(int index)
    {
        if (!hatching.Remove(index)) return;
        OnUseButtonPressed(index, 1);
        RefeshUI();
        Celebrate(index);
    }

    private void Feed(int index, int level, int segment)
    {
        Records.SetLevelAndSegement(index, level, segment);
        pets[index].Figure.Cheer();
        hearts[index].Play();

        // Each segment rings a little higher than the one before.
        SoundManager.Play(sounds => sounds.Purchase, pitch: 0.9f + 0.5f * FillOf(segment));
    }

    private void LevelUp(int index, int level)
    {
        Records.SetLevelAndSegement(index, level, 0);
        pets[index].ChangeSkin(PetCollection.SkinOf(level));
        OnUseButtonPressed(index, level);
        Celebrate(index);
        levelStars[index].GetClamped(level - 1).Transform.PunchScale(Vector2.One, 0.6f, vibrations: 3);
    }

    private void Celebrate(int index)
    {
        pets[index].Figure.Cheer();
        effect.Transform.Position = pets[index].SceneObject.Parent!.Transform.Position;
        effect.SceneObject.SetActive(true);
        effect.Play();
        SoundManager.Play(sounds => sounds.Fanfare);
    }
}
