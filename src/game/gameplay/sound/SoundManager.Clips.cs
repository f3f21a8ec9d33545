/*
 * Loads the game's sound effects and music as properties of the sound manager, each from an
 * address with a path before the # and a clip's name after it. The initialisers run while a
 * SoundManager is being constructed, so the clips are there before Play can reach them through
 * Instance and before Vital is first built from them. Effects are picked by a lambda handed to
 * Play, which passes the clip on to PlaySound and its mute switch. The music tracks go to
 * PlayMusic instead, which puts them on the looping source.
 */
namespace Corvel.Game;

// Every clip of the game. The recipes are in content/sounds.
public sealed partial class SoundManager
{
    // Music
    public AudioClip acMainMenuMusic { get; } = AudioClip.Load("music/menu#theme");
    /// <summary>
    /// PlayBackgroundMusic falls back to this for any active scene other than the main menu.
    /// </summary>
    public AudioClip acGamePlayMusic { get; } = AudioClip.Load("music/level#theme");
    /// <summary>
    /// PlayBackgroundMusic does not choose this by scene; PlayCastlebackgroundMusic has to be
    /// called for it.
    /// </summary>
    public AudioClip castleBackgroundClip { get; } = AudioClip.Load("music/castle#theme");

    // Buttons, popups and rewards
    public AudioClip acClick { get; } = AudioClip.Load("screens#click");
    /// <summary>
    /// Listed in Vital as the answer to a click, so a crowd of other effects does not drop it.
    /// </summary>
    public AudioClip btnStart { get; } = AudioClip.Load("screens#start");
    public AudioClip acWin { get; } = AudioClip.Load("screens#win");
    public AudioClip acLose { get; } = AudioClip.Load("screens#lose");
    /// <summary>
    /// RewardCoins plays this on the "Chink" event of its coin-fly clip, so the animation sets the
    /// timing. It is not in Vital and may be left out when many effects ring.
    /// </summary>
    public AudioClip coinMove { get; } = AudioClip.Load("screens#coin_fly");
    public AudioClip luckySpinHit { get; } = AudioClip.Load("screens#wheel_tick");
    public AudioClip luckySpinRotate { get; } = AudioClip.Load("screens#wheel_turn");
    public AudioClip hammerBuildClip { get; } = AudioClip.Load("screens#hammer");
    public AudioClip BuildDone { get; } = AudioClip.Load("screens#build_done");
    public AudioClip PopupOpen { get; } = AudioClip.Load("screens#popup_open");
    public AudioClip PopupClose { get; } = AudioClip.Load("screens#popup_close");
    public AudioClip Toggle { get; } = AudioClip.Load("screens#toggle");
    /// <summary>
    /// Also in Vital: a refused click still gets its answer.
    /// </summary>
    public AudioClip Denied { get; } = AudioClip.Load("screens#denied");
    public AudioClip Whoosh { get; } = AudioClip.Load("screens#whoosh");
    public AudioClip Purchase { get; } = AudioClip.Load("screens#purchase");
    public AudioClip Equip { get; } = AudioClip.Load("screens#equip");
    /// <summary>
    /// RewardCoins.Shower plays this once for the whole shower of 16 coins, not once for each coin.
    /// </summary>
    public AudioClip Reward { get; } = AudioClip.Load("screens#reward");
    public AudioClip Fanfare { get; } = AudioClip.Load("screens#fanfare");
    public AudioClip Firework { get; } = AudioClip.Load("screens#firework");
    public AudioClip EggCrack { get; } = AudioClip.Load("screens#egg_crack");
    public AudioClip PetChirp { get; } = AudioClip.Load("screens#pet_chirp");

    // Pins, ropes and fluids
    public AudioClip acMoveStick { get; } = AudioClip.Load("level#pin_slide");
    public AudioClip acMoveStickClick { get; } = AudioClip.Load("level#pin_free");
    public AudioClip acFoundOtherStick { get; } = AudioClip.Load("level#pin_blocked");
    public AudioClip acCutRope { get; } = AudioClip.Load("level#rope_snap");
    public AudioClip acLavaApear { get; } = AudioClip.Load("level#pour");
    /// <summary>
    /// Also rings when an enemy with no Element of its own burns in lava. OnDie_ has already played
    /// the death sound through Fall by then, so the two overlap.
    /// </summary>
    public AudioClip acLavaOnWater { get; } = AudioClip.Load("level#hiss");
    public AudioClip acStoneApear { get; } = AudioClip.Load("level#stone_form");
    public AudioClip Splash { get; } = AudioClip.Load("level#splash");
    public AudioClip Freeze { get; } = AudioClip.Load("level#freeze");
    public AudioClip GasHiss { get; } = AudioClip.Load("level#gas_hiss");

    // Treasure, traps and machines
    public AudioClip[] acCoinApear { get; } =
        [AudioClip.Load("level#coin_1"), AudioClip.Load("level#coin_2"), AudioClip.Load("level#coin_3")];
    public AudioClip acOpenChest { get; } = AudioClip.Load("level#chest_open");
    public AudioClip acTakeSword { get; } = AudioClip.Load("level#take_sword");
    public AudioClip useHolyWater { get; } = AudioClip.Load("level#holy_water");
    public AudioClip teleportSound { get; } = AudioClip.Load("level#portal");
    public AudioClip fireBallExplode { get; } = AudioClip.Load("level#fireball_burst");
    public AudioClip GemClink { get; } = AudioClip.Load("level#gem_clink");
    public AudioClip GemShatter { get; } = AudioClip.Load("level#gem_shatter");
    public AudioClip Thud { get; } = AudioClip.Load("level#thud");
    public AudioClip StoneCrumble { get; } = AudioClip.Load("level#stone_crumble");
    public AudioClip Lever { get; } = AudioClip.Load("level#lever");
    public AudioClip Explosion { get; } = AudioClip.Load("level#explosion");
    /// <summary>
    /// An archer's shot plays this straight after its own attack sound, so each arrow loosed starts
    /// two effects.
    /// </summary>
    public AudioClip ArrowShot { get; } = AudioClip.Load("level#arrow_shot");
    public AudioClip ArrowHit { get; } = AudioClip.Load("level#arrow_hit");
    public AudioClip Saw { get; } = AudioClip.Load("level#saw");
    public AudioClip Spikes { get; } = AudioClip.Load("level#spikes");

    // Figures
    public AudioClip acHeroDie { get; } = AudioClip.Load("figures#hero_die");
    public AudioClip acPrincessApear { get; } = AudioClip.Load("figures#princess_call");
    /// <summary>
    /// In Vital with acPrincessDie, since either tells how a level ends.
    /// </summary>
    public AudioClip acPrincessSave { get; } = AudioClip.Load("figures#princess_saved");
    public AudioClip acPrincessDie { get; } = AudioClip.Load("figures#princess_die");
    public AudioClip acMeleeAttack { get; } = AudioClip.Load("figures#blow");
    public AudioClip punch { get; } = AudioClip.Load("figures#punch");
    /// <summary>
    /// Played by EnemyBase.Fall, so an enemy that overrides Fall without calling the base has to
    /// choose its own death sound. A new one belongs in Vital too, as wolfDie and dragonDeath do,
    /// if it must be heard in a crowd.
    /// </summary>
    public AudioClip acEnemyDie { get; } = AudioClip.Load("figures#enemy_die");
    public AudioClip wolfAttack { get; } = AudioClip.Load("figures#wolf_bite");
    public AudioClip wolfDie { get; } = AudioClip.Load("figures#wolf_die");
    public AudioClip dragonAttack { get; } = AudioClip.Load("figures#dragon_fire");
    public AudioClip dragonDeath { get; } = AudioClip.Load("figures#dragon_die");
    public AudioClip Footstep { get; } = AudioClip.Load("figures#footstep");
    public AudioClip Jump { get; } = AudioClip.Load("figures#jump");
    public AudioClip SwordSwing { get; } = AudioClip.Load("figures#sword_swing");
    public AudioClip Cheer { get; } = AudioClip.Load("figures#cheer");
    /// <summary>
    /// An enemy growls only when it sets off from its idle animation. The chase is renewed at
    /// physics steps, so without that test the growl would start over while it runs.
    /// </summary>
    public AudioClip Growl { get; } = AudioClip.Load("figures#growl");
    public AudioClip GhostWail { get; } = AudioClip.Load("figures#ghost_wail");
    public AudioClip Munch { get; } = AudioClip.Load("figures#munch");
    public AudioClip Poof { get; } = AudioClip.Load("figures#poof");
}
