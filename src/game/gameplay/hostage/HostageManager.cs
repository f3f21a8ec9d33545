/*
 * OnOverlapBegin sorts what touches her: the hero's body leads to MeetHero, while gas and the
 * other hazards lead to Perish unless IsTakeHolyWater is set. With a hero present, Perish makes
 * him die with EDieReason.Sad and then shows her death through PlayDie; with none, she goes
 * through OnDie_. OnStart subscribes LandBlow and OnAnimationCompleted to saPlayer's events, which
 * carry attacks and endings forward.
 */
namespace Corvel.Game;

/// <summary>The princess. She stays where she is: the level is won when the hero reaches her and lost when she dies.</summary>
public sealed partial class HostageManager : CharsBase
{
    public required SceneObject pheart;
    public required SceneObject bloodeffect;

    /// <summary>Null in a level that has no princess.</summary>
    public static HostageManager? instance { get => field.IfAlive(); private set; }

    /// <summary>Dresses her as the player has chosen.</summary>
    public void ChangeSkin()
    {
        if (DataController.instance is { } data) saPlayer.SetSkin(data.heroData.princessInfos[DataParam.currentPrincess].nameSkin);
    }

    public override void OnDie_(bool effect)
    {
        if (!IsTakeHolyWater) base.OnDie_(effect);
    }

    protected override bool CanLoseLevel() => base.CanLoseLevel() && !IsDead && PlayerManager.instance is not { IsDead: true };

    protected override void ShowDeath() => ShowDeath(EDieReason.Normal);

    protected override void OnWake()
    {
        instance = this;
        ChangeSkin();
    }

    protected override void OnStart()
    {
        After(0.5f, () => SoundManager.Play(sounds => sounds.acPrincessApear));
        if (MapLevelManager.Instance is { } level) level.trTarget = Transform;
        saPlayer.Fired += LandBlow;
        saPlayer.Completed += OnAnimationCompleted;
        if (PlayerManager.instance is null) Game.gTargetFollow = SceneObject;
        FaceHero();
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.IsTagged(Tags.HeroBody)) MeetHero();
        // This comes after the hero check, so that holy water shuts out hazards but she can still
        // meet him.
        if (IsTakeHolyWater) return;
        if (other.IsTagged(Tags.Gas)) Perish(EDieReason.Normal);
        else if (other.IsTagged(Tags.Ice, Tags.Lava, Tags.Trap, Tags.Arrow)) MeetHazard(other);
    }

    private void FaceHero()
    {
        // She looks left (-1) only when he is strictly to her left; at equal X she looks right.
        if (PlayerManager.instance is { } hero) saPlayer.ScaleX = Transform.Position.X > hero.Transform.Position.X ? -1 : 1;
    }

    private void MeetHazard(Collider hazard)
    {
        // Lava is tested first, so a collider tagged both lava and ice counts as fire; traps and
        // arrows fall through to Normal.
        var reason = hazard.IsTagged(Tags.Lava) ? EDieReason.Fire : hazard.IsTagged(Tags.Ice) ? EDieReason.Ice : EDieReason.Normal;
        if (!Game.FlagHostageDie && reason != EDieReason.Normal) SoundManager.Play(sounds => sounds.acLavaOnWater);
        Game.FeelHostageDie();
        // The arrow is swallowed only when Perish took effect; if the hero cannot die, it is left
        // as it is.
        if (Perish(reason) && hazard.IsTagged(Tags.Arrow)) Missile.Swallow(hazard.SceneObject);
    }

    /// <summary>The level is lost through the hero's grief. False when it was decided already.</summary>
    private bool Perish(EDieReason reason)
    {
        if (PlayerManager.instance is not { } hero)
        {
            OnDie_(false);
            return true;
        }

        // Leaving before either death is played keeps the two together: she shows none when he
        // cannot have his.
        if (!hero.CanDie) return false;
        hero.OnPlayerDie(false, EDieReason.Sad);
        PlayDie(reason);
        return true;
    }

    private void PlayDie(EDieReason reason)
    {
        ShowDeath(reason);
        SoundManager.Play(sounds => sounds.acPrincessDie);
    }

    private void ShowDeath(EDieReason reason)
    {
        SceneObject.GetInChildren<RigView>()!.SortingOrder = DrawOrder.Mourned;
        Game.Mourned = Transform;
        // Ice shows neither skull nor blood, just the frozen animation; fire and Normal show both.
        skull.SetActive(reason != EDieReason.Ice);
        bloodeffect.SetActive(reason != EDieReason.Ice);
        PlayAnim(reason switch { EDieReason.Fire => fireAnimationName, EDieReason.Ice => freezyAnimationName, _ => str_Lose }, false);
    }
}
