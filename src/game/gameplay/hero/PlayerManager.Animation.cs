/*
 * Picks his main animation from what he carries, and turns what the figure reports back into game
 * actions. OnStart hooks the handlers below to the figure: a swing that starts sets the timer that
 * ends it, a finished opening leads to the win, and events inside an animation land the blow or
 * sound a step. The name of the playing animation doubles as state, here and in the sensing,
 * fighting and walking code, so a change of what plays can also change what he may do.
 */
namespace Corvel.Game;

// Which animation he plays, and what its events set off.
public sealed partial class PlayerManager
{
    /// <summary>Seconds between blinks.</summary>
    private const float TIME_CONST = 2;
    /// <summary>
    /// Tracks apart from the main one, so that a blink or his grief plays along with the main
    /// animation and does not replace it.
    /// </summary>
    private const int BlinkTrack = 1, MoodTrack = 2;

    private const string idleAnimationName = "Idle";
    private const string idleSuperMan = "IdleSuper";
    private const string winAnimationName = "Win";
    private const string win2AnimationName = "Win2";
    private const string winSuperManAnimationName = "WinSuper";
    private const string win2SuperManAnimationName = "Win2Super";
    private const string receiveLuckyMoneyAnimationName = "ReceiveEgg";
    private const string receiveLuckyMoneySuperManAnimationName = "ReceiveEggSuper";
    private const string dieAnimationName = "Die";
    private const string moveAnimationName = "Run";
    private const string attackAnimationName = "Attack";
    private const string lootAnimationName = "Loot";
    private const string openAnimationName = "Open";
    private const string openWithSwordAnimationName = "OpenSword";
    private const string moveWithStickAnimationName = "RunSword";
    private const string str_Blink = "Blink";
    private const string moveSuperManAnimationName = "RunSuper";
    private const string superManApearAnimationName = "AppearSuper";
    private const string attackSuperManAnimationName = "AttackSuper";
    private const string openSuperManAnimationName = "OpenSuper";
    private const string dieFireAnimationName = "DieFire";
    private const string freezeAnimationName = "Freeze";
    private const string GriefAnimationName = "Grief";
    private const string eventAttack = "attack";
    private const string FootfallEvent = "step";

    /// <summary>
    /// Grows only while the plain idle plays and is kept in between: after 1.5 s of idling and then
    /// a run, the next blink comes 0.5 s into the next idle.
    /// </summary>
    private float _timeBlink;

    /// <summary>He is opening his prize or cheering, and nothing may interrupt that.</summary>
    private bool IsCelebrating => IsOpening || saPlayer.Animation is winAnimationName or win2AnimationName or winSuperManAnimationName;

    private bool IsOpening => saPlayer.Animation is openAnimationName or openWithSwordAnimationName or openSuperManAnimationName;

    /// <summary>Plays an animation on the main track, unless it is there already.</summary>
    public void PlayAnim(string animationName, bool isLoop)
    {
        // Step asks for the run on each physics step, and starting it anew each time would hold it
        // at its first frames.
        if (saPlayer.Animation != animationName) saPlayer.Play(animationName, isLoop);
    }

    /// <summary>
    /// The sword outranks holy water here and in the run: with both he uses the ordinary idle. In
    /// attacks and cheers holy water decides alone.
    /// </summary>
    public void PlayIdleAnimation(bool isLoop) => Act(IsTakeHolyWater && !IsTakeSword ? idleSuperMan : idleAnimationName, isLoop);

    public void PlayMoveAnimation(bool isLoop)
    {
        PlayAnim(IsTakeSword ? moveWithStickAnimationName : IsTakeHolyWater ? moveSuperManAnimationName : moveAnimationName, isLoop);
        PlayPet("Run", isLoop);
    }

    protected override void OnFrame()
    {
        if (saPlayer.Animation != idleAnimationName) return;
        _timeBlink += Clock.DeltaTime;
        if (_timeBlink < TIME_CONST) return;
        _timeBlink = 0;
        HeroBlink();
    }

    private void HeroBlink() => saPlayer.Play(str_Blink, loop: false, track: BlinkTrack);

    private void PlayAttackAnimation() => Act(IsTakeHolyWater ? attackSuperManAnimationName : attackAnimationName, false);

    private void PlayWinAnimation(bool isLoop) => Act(IsTakeHolyWater ? winSuperManAnimationName : winAnimationName, isLoop);

    private void PlayWin2Animation(bool isLoop) => Act(IsTakeHolyWater ? win2SuperManAnimationName : win2AnimationName, isLoop);

    private void PlayReceiveLuckyMoneyAnimation(bool isLoop) =>
        Act(IsTakeHolyWater ? receiveLuckyMoneySuperManAnimationName : receiveLuckyMoneyAnimationName, isLoop);

    /// <summary>Plays an animation that the pet only watches.</summary>
    private void Act(string animationName, bool isLoop)
    {
        // The main animation may be left as it is, but the pet is sent back to its idle either
        // way.
        PlayAnim(animationName, isLoop);
        PlayPet("Idle");
    }

    /// <summary>Lets a one-off animation run out, unless death or victory has replaced it by then.</summary>
    private void AfterAnimation(string animationName, float seconds, Action next) => After(seconds, () =>
    {
        // Only the name is compared, so a second run of the same animation passes this test too. A
        // caller to whom that matters needs its own check, as the swing has.
        if (saPlayer.Animation == animationName) next();
    });

    private void OnAnimationStarted(string name)
    {
        if (name is not (attackAnimationName or attackSuperManAnimationName)) return;

        // The timer of an interrupted swing must not end a later one, or no blow might ever land.
        var swing = ++swingsBegun;
        // If swing 1 is cut short and swing 2 begins 0.3 s later, the first timer finds 1 against
        // a count of 2 and leaves him alone; the second finds 2 and 2 and returns him to idle.
        AfterAnimation(name, saPlayer.Rig!.Duration(name), () =>
        {
            if (swing == swingsBegun) PlayIdleAnimation(true);
        });
    }

    private void OnAnimationCompleted(string name)
    {
        // Comparing the names keeps the end of something else, such as a blink on its own track,
        // from starting the win while he is still opening.
        if (IsOpening && name == saPlayer.Animation) StartRoutine(IsShowWin());
    }

    private void OnAnimationEvent(string name)
    {
        // The blow falls at the moment marked in the swing, not at its start. The run also plays
        // while he is in the air, hence the ground check for steps.
        if (name == eventAttack) LandBlow();
        else if (name == FootfallEvent && IsGrounded) SoundManager.Play(sounds => sounds.Footstep);
    }
}
