using System.Collections;

namespace Corvel.Game;

// How she greets the hero and thanks him.
public sealed partial class HostageManager
{
    /// <summary>A level that starts her in this animation is won as she frees herself.</summary>
    public const string untieAnimationName = "Untie";

    private const float FaceToFace = 0.78f;

    private bool _win;

    private static bool HasEgg => Utils.idEasterEgg != -1 && !Utils.isHardMode;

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

    // They touch before their heads are clear of each other, so his figure steps back a little, or hers where he has a wall behind him.
    private void MakeRoom(PlayerManager hero)
    {
        var overlap = Math.Max(0, FaceToFace - Math.Abs(hero.Transform.Position.X - Transform.Position.X));
        var stepped = StepBack(hero, -hero.saPlayer.ScaleX, overlap);
        StepBack(this, hero.saPlayer.ScaleX, overlap - stepped);
    }

    /// <summary>Moves a character's figure to one side by up to <paramref name="wanted"/>, and returns how far the walls let it.</summary>
    private static float StepBack(Component character, float side, float wanted)
    {
        const float halfWidth = 0.35f;
        var middle = character.Transform.Position + new Vector2(0, FigureParts.Height / 2);
        var wall = Physics.RayCast(middle, new Vector2(side, 0), wanted + halfWidth, LayerMask.Of(Layers.Wall));
        var step = wall.Collider is null ? wanted : Math.Max(0, wall.Distance - halfWidth);
        character.SceneObject.GetInChildren<RigView>()!.Transform.MoveLocalTo(new Vector2(side * step, 0), 0.3f);
        return step;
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
