namespace Corvel.Engine;

/// <summary>The steps of one tick, in the order they run.</summary>
public enum Phase
{
    Input,

    /// <summary>Components push their bodies. Skipped, like the next two, while time stands still.</summary>
    PhysicsStep,
    Simulation,
    Contacts,
    Frame,

    /// <summary>Routines, delayed calls, timed streams and awaits resume.</summary>
    Routines,
    Animation,
    LateFrame,

    /// <summary>The last step before destruction and scene changes.</summary>
    EndOfFrame,
}
