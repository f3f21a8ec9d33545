namespace Corvel.Game;

/// <summary>A puff of poison gas, which wanders at random. Liquid that hardens round it lets it out.</summary>
public sealed class GasController : Unit
{
    /// <summary>Units per second at which a puff leaves stone: a little faster than stone spreads, so that it comes out ahead of it.</summary>
    private const float EscapeSpeed = 2.5f;

    /// <summary>How many ways out a puff tries, as stone goes on forming round it, before it is let go.</summary>
    private const int MostWaysOut = 4;

    private Vector2? wayOut;
    private int waysOut;

    private float Radius => colliderBegin.Bounds.Width / 2;

    /// <summary>
    /// Gas passes through liquid, and so lies in it, but stone stops it. Where liquid hardens round a puff, the puff goes out through
    /// the new stone to the nearest open place; where there is none, it is let go, as stone may never hold it for good.
    /// </summary>
    public static void LetOutOf(Unit stone)
    {
        var (center, radius, gas) = (stone.Transform.Position, stone.colliderBegin.Bounds.Width / 2, LayerMask.Of(Layers.Gas));
        if (Physics.OverlapCircle(center, radius, gas) is null) return;
        var caught = new List<Collider>();
        Physics.OverlapCircle(center, radius, gas, caught);
        foreach (var puff in caught) puff.Owner<GasController>()?.LetOut();
    }

    /// <summary>Each new course follows the facing that was chosen a second earlier.</summary>
    public override void OnUpdate(float deltaTime)
    {
        if (!SceneObject.IsActive) return;
        if (wayOut is { } place)
        {
            Escape(place, deltaTime);
            return;
        }

        timeFly -= deltaTime;
        if (timeFly > 0) return;
        rid.Velocity = Transform.Up * speedMove;
        Transform.Rotation = Rng.Game.Range(-360, 360);
        timeFly = 1;
    }

    // A pin lets go of many puffs at once, and one hiss a level is heard for them all, as one pour is for a liquid.
    protected override void OnContactEnd(Collider other)
    {
        if (!IsMovingPin(other) || GameManager.instance.FlagSoundGasStickbarrie) return;
        GameManager.instance.FlagSoundGasStickbarrie = true;
        SoundManager.Play(sounds => sounds.GasHiss);
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.IsTagged(Tags.HeroBody) && PlayerManager.instance is { IsTakeHolyWater: false, CanDie: true } hero)
        {
            hero.OnPlayerDie(effect: true, EDieReason.Normal);
        }
    }

    /// <summary>It passes through everything on its way, but still poisons whom it meets.</summary>
    private void LetOut()
    {
        if (wayOut is not null || !SceneObject.IsActive) return;
        if (++waysOut > MostWaysOut || OpenSpace.Nearest(Transform.Position, Radius) is not { } place)
        {
            LetGo();
            return;
        }

        (wayOut, colliderBegin.IsTrigger) = (place, true);
    }

    private void Escape(Vector2 place, float deltaTime)
    {
        var toGo = place - Transform.Position;
        if (toGo.Length() > EscapeSpeed * deltaTime)
        {
            rid.Velocity = Vector2.Normalize(toGo) * EscapeSpeed;
            return;
        }

        (rid.Velocity, wayOut, colliderBegin.IsTrigger, timeFly) = (default, null, false, 0);

        // Stone that went on spreading may have taken the place meanwhile.
        if (!OpenSpace.IsOpen(Transform.Position, Radius)) LetOut();
    }

    private void LetGo()
    {
        ParticleEffect.Burst("gas_sealed", Transform.Position);
        SceneObject.SetActive(false);
    }
}
