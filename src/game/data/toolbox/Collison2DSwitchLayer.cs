/*
 * Rebuilds the physics world's layer matrix from a table of layer pairs. The method first switches
 * every pair off and then switches on those listed, so a pair missing from the table is left off.
 */
using static Corvel.Game.Collison2DSwitchLayer.MosselLayer;

namespace Corvel.Game;

/// <summary>A collision matrix for levels built in depth planes. The game's own levels use content/collisions.yaml instead.</summary>
public static class Collison2DSwitchLayer
{
    /// <summary>
    /// Each pair stands here once, under one of its two layers: Cat lists Dog, so Dog does not list
    /// Cat.
    /// </summary>
    private static readonly (MosselLayer Layer, MosselLayer[] Meets)[] Pairs =
    [
        (MosselLayer.Rope, [MosselLayer.Wall]),
        (Cat, [Dog, ObstacleBack, ObstacleMid, ObstacleFront, MosselLayer.Wall, ObstacleEntities]),
        (Dog, [ObstacleBack, ObstacleMid, ObstacleFront, MosselLayer.Wall, ObstacleEntities]),
        (ObstacleBack, [ObstacleBack, MosselLayer.Wall, ObstacleMixed]),
        (ObstacleMid, [ObstacleMid, MosselLayer.Wall, ObstacleMixed]),
        (ObstacleFront, [ObstacleFront, MosselLayer.Wall, ObstacleMixed]),
        (MosselLayer.Wall, [MosselLayer.Wall, ObstacleWalled]),
        (ObstacleMixed, [ObstacleMixed]),
    ];

    /// <summary>The layers of that matrix.</summary>
    public enum MosselLayer
    {
        /// <summary>
        /// The rest count up from 8, so Cat is 9 and ObstacleEntities 17. These numbers index the
        /// matrix, and a member inserted midway shifts those after it.
        /// </summary>
        Rope = 8,
        Cat,
        Dog,
        ObstacleBack,
        ObstacleMid,
        ObstacleFront,
        Wall,
        ObstacleWalled,
        ObstacleMixed,
        ObstacleEntities,
    }

    /// <summary>Replaces the world's whole matrix.</summary>
    public static void MakeLayerForCorvelMossel()
    {
        Physics.Matrix.SetAll(false);
        foreach (var (layer, meets) in Pairs)
        {
            foreach (var other in meets) Physics.Matrix.Set((int)layer, (int)other, true);
        }
    }
}
