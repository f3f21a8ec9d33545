/*
 * Ties each scene name to the method that builds it; GameApp calls Register before it loads Start
 * by name.
 */
namespace Corvel.Game;

/// <summary>The scenes of the game.</summary>
public static class GameScenes
{
    public const string Start = "Start";
    public const string MainMenu = "MainMenu";
    public const string MainGame = "MainGame";

    internal static void Register()
    {
        Scenes.Register(Start, StartScene.Build);
        Scenes.Register(MainMenu, MenuScene.Build);
        Scenes.Register(MainGame, GameScene.Build);
    }
}
