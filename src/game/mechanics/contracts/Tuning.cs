namespace Corvel.Game;

/// <summary>The speeds and reaches of content/mechanics.yaml, in world units and seconds.</summary>
public sealed record Tuning(
    float HeroSpeed, float EnemySpeed, float WolfSpeed, float FireballSpeed, float TrapArrowSpeed, float BlastRadius)
{
    public static Tuning Current => Content.Load("mechanics.yaml", static file => file.ReadAll(node => new Tuning(
        node["hero_speed"].Float,
        node["enemy_speed"].Float,
        node["wolf_speed"].Float,
        node["fireball_speed"].Float,
        node["trap_arrow_speed"].Float,
        node["blast_radius"].Float)));
}
