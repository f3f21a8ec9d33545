/*
 * Maps each way to a unit vector with Y upwards; Right takes the default arm, as would an
 * undefined value.
 */
namespace Corvel.Game;

/// <summary>The four ways as vectors.</summary>
public static class PortalDirectionExtensions
{
    public static Vector2 ToVector(this PortalItem.PortalDirection direction) => direction switch
    {
        PortalItem.PortalDirection.Up => Vector2.UnitY,
        PortalItem.PortalDirection.Down => -Vector2.UnitY,
        PortalItem.PortalDirection.Left => -Vector2.UnitX,
        _ => Vector2.UnitX,
    };
}
