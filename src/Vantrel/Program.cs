/*
 * Hands the game's definition to the desktop host and returns its exit code.
 */
using Vantrel.Content;
using Vantrel.Desktop;

var game = VantrelGame.Definition;
return DesktopHost.Play(game, new HostOptions { DataFolder = DesktopHost.UserFolder(game) });
