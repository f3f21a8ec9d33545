namespace Corvel.Engine;

/// <summary>What moves a body.</summary>
public enum BodyKind
{
    /// <summary>Gravity, contacts and joints move it.</summary>
    Dynamic,

    /// <summary>It moves only as it is told to, and pushes dynamic bodies out of its way.</summary>
    Kinematic,
}
