// The game's subsystems call each other freely, so their namespaces are in scope wherever the game is.
global using Pithead.Framework;
global using Pithead.Services;
