using System.Collections;

namespace Corvel.Game;

public sealed partial class HostageManager
{
    /// <summary>A level that starts her in this animation is won as she frees herself.</summary>
    public const string untieAnimationName = "Untie";

    private const float FaceToFace = 0.78f;

    private bool _win;

    private void MeetHero()
    {
        if (Game.IsDecided || PlayerManager.instance is not { IsDead: false } hero) return;
        if (!Game.FlagHostageMeetCharacter) Game.SuccessButton();
        Game.FlagHostageMeetCharacter = true;
        Game.gameState = GameManager.GAMESTATE.WIN;
        hero.OnWin(true);
        PlayWin();
        MakeRoom(hero);
    }

    // They touch before their heads are clear of each other, so his figure steps back a little.
    private void MakeRoom(PlayerManager hero)
    {
        var overlap = Math.Max(0, FaceToFace - Math.Abs(hero.Transform.Position.X - Transform.Position.X));
        hero.SceneObject.GetInChildren<RigView>()!.Transform.MoveLocalTo(new Vector2(-hero.saPlayer.ScaleX * overlap, 0), 0.3f);
    }

    private void PlayWin()
    {
        if (_win) return;
        _win = true;
        FaceHero();
        After(0.3f, () =>
        {
            pheart.SetActive(true);
            PlayAnim(str_Win, false);
            SoundManager.Play(sounds => sounds.acPrincessSave);
        });
    }

    private void OnAnimationCompleted(string name)
    {
        if (name == untieAnimationName) StartRoutine(Untie());
        else if (name == str_Win && _win) StartRoutine(Thank());
    }

    private IEnumerator Untie()
    {
        if (!HasEgg)
        {
            PlayAnim(str_Win, true);
            yield return Wait.Seconds(1);
        }

        yield return Thank();
        PlayerManager.instance?.OnWin(true);
    }

    private static bool HasEgg => Utils.idEasterEgg != -1 && !Utils.isHardMode;

    /// <summary>She hands over the egg that the level pays, or just cheers.</summary>
    private IEnumerator Thank()
    {
        if (!HasEgg)
        {
            PlayAnim(str_Win2, true);
            yield break;
        }

        var (give, hold) = Utils.GetAnimationGiveEggWife();
        SceneObject.GetInChildren<RigView>()!.SortingOrder = DrawOrder.Figures + 5;
        PlayAnim(give, false);
        yield return Wait.Seconds(0.5f);
        PlayAnim(hold, true);
        yield return Wait.Seconds(0.5f);
    }
}
