/*
 * Plays the game from its command-line options; a parse error returns 2 before Play runs.
 */
using System.CommandLine;
using Corvel.Desktop;

var game = new RootCommand("Corvel Hero: pull pins and cut ropes to clear the hero's way.").WithGameOptions();
game.SetAction(parsed => DesktopGame.Play(parsed.ReadGameOptions()));
return CommandLine.Run(game, args);
