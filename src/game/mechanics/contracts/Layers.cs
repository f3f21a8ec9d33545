namespace Corvel.Game;

/// <summary>The physics layers of a level. Which of them meet is in content/collisions.yaml.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>The triggers by which liquids touch things and each other. What pours and pools is on <see cref="Fluid"/>.</summary>
    public const int Water = 1;
    public const int Lava = 2;
    public const int IceWater = 3;

    /// <summary>The trigger by which stone hardens the liquids that touch it.</summary>
    public const int Crust = 4;
    public const int PinHead = 5;

    /// <summary>The zone round a pin and its ring in which a click pulls it.</summary>
    public const int Grip = 6;

    /// <summary>A rope between two rings, which loose things lie in. They pass through any other rope.</summary>
    public const int Sling = 7;
    public const int Rope = 8;

    /// <summary>Fluid that has turned to stone.</summary>
    public const int Stone = 9;
    public const int Wall = 10;
    public const int Pin = 11;

    /// <summary>Low things that the hero jumps.</summary>
    public const int Obstacle = 12;
    public const int Fluid = 13;
    public const int Gas = 14;
    public const int Gem = 15;

    /// <summary>The solid shape that a figure stands on. What touches a figure meets its trigger, on one of the next four layers.</summary>
    public const int Walker = 16;
    public const int Hero = 17;
    public const int Hostage = 18;
    public const int Enemy = 19;
    public const int Wolf = 20;

    /// <summary>The hit zones on heads and feet.</summary>
    public const int HitZone = 21;
    public const int DeadBody = 22;

    /// <summary>Big stones, bombs and mines.</summary>
    public const int Boulder = 23;
    public const int Chest = 24;

    /// <summary>The sword and holy water.</summary>
    public const int Pickup = 25;
    public const int Meat = 26;
    public const int Turret = 27;

    /// <summary>Triggers that stay put and wait for someone: saws, jaws, levers, turn zones, arrow screens, the ghost's reach.</summary>
    public const int Trap = 28;
    public const int Missile = 29;
    public const int Portal = 30;

    /// <summary>What can be stood on.</summary>
    public static LayerMask Ground => LayerMask.Of(Wall, Pin, Stone, Obstacle, Boulder, Chest, Turret);

    public static LayerMask Ropes => LayerMask.Of(Rope, Sling);

    /// <summary>What the pointer can pull or cut.</summary>
    public static LayerMask Touchable => LayerMask.Of(Pin, Grip) | Ropes;

    /// <summary>What no blow reaches through.</summary>
    public static LayerMask Barriers => LayerMask.Of(Wall, Pin);
}
