namespace Corvel.Engine;

/// <summary>Plays an effect from content/effects: a burst that ends by itself, or a loop that runs until it is stopped.</summary>
public sealed class ParticleEffect : Visual
{
    /// <summary>Over the level's objects.</summary>
    public const int UsualOrder = 500;

    private readonly Emitter[] emitters;
    private readonly List<Particle>[] particles;
    private readonly int[] made;
    private bool isEmitting;
    private float time;

    public ParticleEffect(string effect, int sortingOrder = UsualOrder) : base(sortingOrder)
    {
        emitters = Emitter.OfEffect(effect);
        particles = [.. emitters.Select(_ => new List<Particle>())];
        made = new int[emitters.Length];
    }

    public bool PlaysOnEnable { get; set; }

    /// <summary>Whether its object goes once the last particle has.</summary>
    public bool DestroysWhenDone { get; set; }

    /// <summary>True from <see cref="Play"/> until it is stopped or has run its course.</summary>
    public bool IsPlaying { get; private set; }

    public int ParticleCount => particles.Sum(alive => alive.Count);

    /// <summary>Seconds since it began to play. Setting it jumps there.</summary>
    public float Time
    {
        get => time;
        set
        {
            Clear();
            Array.Clear(made);
            time = value;
        }
    }

    public override Rect LocalBounds => Rect.Around(Vector2.Zero, emitters[0].Area);

    /// <summary>Plays an effect once at a point of the world, or of <paramref name="parent"/>, and clears it away afterwards.</summary>
    public static ParticleEffect Burst(string effect, Vector2 position, SceneObject? parent = null)
    {
        var holder = new SceneObject(effect);
        holder.Transform.LocalPosition = position;
        var played = holder.Add(new ParticleEffect(effect) { PlaysOnEnable = true, DestroysWhenDone = true });
        holder.Spawn(parent);
        return played;
    }

    /// <summary>Starts from the beginning. A loop that is already running just goes on.</summary>
    public void Play()
    {
        if (isEmitting) return;
        Time = 0;
        IsPlaying = isEmitting = true;
    }

    /// <summary>Makes no more particles; those in the air live out their time.</summary>
    public void Stop() => IsPlaying = isEmitting = false;

    public void Clear()
    {
        foreach (var alive in particles) alive.Clear();
    }

    public override void Draw(DrawList list)
    {
        foreach (var alive in particles)
        {
            foreach (var particle in alive) particle.Draw(list, time, Transform.Matrix, Color);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable) Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    protected override void OnLateFrame()
    {
        var (hasMore, anyAlive) = (false, false);
        for (var i = 0; i < emitters.Length; i++)
        {
            if (isEmitting) Emit(i);
            RemoveDead(particles[i]);
            hasMore |= time < emitters[i].End;
            anyAlive |= particles[i].Count > 0;
        }

        isEmitting &= hasMore;
        if (isEmitting || anyAlive)
        {
            time += Clock.DeltaTime;
            return;
        }

        IsPlaying = false;
        if (DestroysWhenDone) SceneObject.Destroy();
    }

    private void Emit(int index)
    {
        var emitter = emitters[index];
        made[index] = Math.Max(made[index], emitter.CountAt(time - emitter.Life.Most));
        for (var due = emitter.CountAt(time); made[index] < due; made[index]++)
        {
            particles[index].Add(new Particle(emitter, emitter.BirthOf(made[index]), Transform.Matrix));
        }
    }

    private void RemoveDead(List<Particle> alive)
    {
        for (var i = alive.Count - 1; i >= 0; i--)
        {
            if (alive[i].Death <= time) alive.RemoveAt(i);
        }
    }
}
