/*
 * Turns a level entry into a placement that builds a portal: a trigger for PortalItem to react to,
 * and a rig skinned by colour and direction.
 */
namespace Corvel.Game;

/// <summary>The <c>portal</c> of a level file. Partners share a colour, and a chevron shows the way out of each.</summary>
public static class PortalKind
{
    private const float HalfHeight = 0.62f;

    private static readonly string[] Skins = ["Violet", "Teal", "Rose"];

    public static Placement Read(LevelEntry entry)
    {
        var (middle, partner) = (entry.At() + new Vector2(0, HalfHeight), entry.Reference("to", "portal"));
        var direction = entry.Node["facing"].Enum<PortalItem.PortalDirection>();
        // Colours count from 1 in the level file: 1 picks Violet, 3 Rose.
        var skin = Skins[(int)entry.Number("color", 1, min: 1, max: Skins.Length) - 1];
        return site => site.Place("Portal", middle, root =>
        {
            (root.Tag, root.Layer) = (Tags.Portal, Layers.Portal);
            root.Add(new CapsuleCollider { IsTrigger = true, Size = new Vector2(0.4f, 0.9f) });
            var portal = root.Add(new PortalItem { direction = direction });
            // The partner may not be placed yet, so the link waits until the end. Without it the
            // portal swallows nothing.
            site.Finally(() => portal.linkedPortal = site[partner].Require<PortalItem>());
            root.AddRig("items/portal", DrawOrder.Traps).Figure.SetSkin($"{skin}+{direction}");
        });
    }
}
