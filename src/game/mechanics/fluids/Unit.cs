using System.Collections;

namespace Corvel.Game;

/// <summary>One particle of a fluid. A liquid one can turn to stone, and then stays stone.</summary>
public abstract class Unit : Component
{
    /// <summary>How long a particle takes to harden, and so how fast stone spreads from one to the next.</summary>
    private static readonly Wait Hardening = Wait.Seconds(0.1f);

    /// <summary>Other looks for <see cref="sp"/>.</summary>
    public FluidLook[] spriteGem = [];

    /// <summary>Embers or frost, which go when the particle hardens.</summary>
    public SceneObject? effect, effect2;

    /// <summary>The particle's share of the fluid's look.</summary>
    public FluidDrop sp = null!;
    public Body rid = null!;

    /// <summary>It has begun to harden, and counts as stone for every purpose.</summary>
    public bool activeChangeStone;

    /// <summary>Holds the trigger by which the liquid touches things.</summary>
    public SceneObject? check;
    public Collider colliderBegin = null!;
    public FluidDrop stoneRenderer = null!;
    public FluidLook stoneSprite = FluidLook.Load("stone"), iceStoneSprite = FluidLook.Load("ice_stone");
    public int _randomDisplayEffect;

    /// <summary>Gas: how fast it drifts.</summary>
    public float speedMove;

    /// <summary>Gas: when set, it has no weight at all.</summary>
    public bool isGravity;

    /// <summary>Gas: seconds until it changes course.</summary>
    public float timeFly;

    /// <summary>Gas: its size.</summary>
    public float ranGas;

    /// <summary>What a particle has hardened into, if anything.</summary>
    public enum EStoneState
    {
        None,
        IceStone,
        Stone,
    }

    public EStoneState StoneState { get; private set; }

    public virtual void ChangeStone(bool isIce)
    {
        if (activeChangeStone) return;
        activeChangeStone = true;
        StoneState = isIce ? EStoneState.IceStone : EStoneState.Stone;
        (colliderBegin.SceneObject.Layer, colliderBegin.SceneObject.Tag) = (Layers.Stone, Tags.Stone);
        rid.Material = colliderBegin.Material = GameManager.instance.matStone;
        GasController.LetOutOf(this);
        StartRoutine(DelayChangeStone(isIce));
    }

    public virtual IEnumerator DelayChangeStone(bool isIce)
    {
        yield return Hardening;
        check?.SetActive(false);
        stoneRenderer.SceneObject.SetActive(true);
        ChangeStoneType(isIce);
        sp.SceneObject.SetActive(false);
        effect?.SetActive(false);
        effect2?.SetActive(false);
        if (Rng.Cosmetic.Range(0, 100) > 9 || ObjectPoolerManager.Instance?.effectWaterFirePooler is not { } steam) yield break;
        GameManager.instance.PlaySoundLavaOnWater();
        if (isIce) SoundManager.Play(sounds => sounds.Freeze);
        steam.ShowAt(Transform.Position);
    }

    public virtual void ChangeStoneType(bool isIce) => stoneRenderer.Look = isIce ? iceStoneSprite : stoneSprite;

    /// <summary>Called every frame by a pool of gas.</summary>
    public virtual void OnUpdate(float deltaTime) { }

    /// <summary>Shows one of <see cref="spriteGem"/>, if there are any.</summary>
    public void DisableSprite()
    {
        if (spriteGem.Length == 0) return;
        _randomDisplayEffect = Rng.Cosmetic.Range(0, spriteGem.Length);
        sp.Look = spriteGem[_randomDisplayEffect];
    }

    /// <summary>Gives a gas particle its own size and speed.</summary>
    public void BeginCreateGas()
    {
        ranGas = Rng.Game.Range(0.5f, 1);
        rid.GravityScale = isGravity ? 0 : 0.1f;
        Transform.LocalScale = new Vector2(ranGas);
        speedMove = Rng.Game.Range(1, 1.5f);
    }

    protected static bool IsMovingPin(Collider other) => other.IsTagged(Tags.Pin) && other.Get<StickBarrier>() is { beginMove: true };
}
