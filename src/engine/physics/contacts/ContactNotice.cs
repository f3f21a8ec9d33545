namespace Corvel.Engine;

/// <summary>What happened between two colliders.</summary>
internal enum ContactNotice
{
    ContactBegin,
    ContactEnd,
    OverlapBegin,
    OverlapStay,
    OverlapEnd,
}
