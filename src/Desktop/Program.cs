/*
 * Plays the game from the player's own data folder, blocking until the window closes.
 */
using Jellbrawl;

GameRun.Play(GameRun.UserDataFolder);
