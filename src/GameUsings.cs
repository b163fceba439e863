// The game's subsystems call each other freely, so their namespaces are in scope wherever the game is.
global using Pithead.DevTools;
global using Pithead.Economy;
global using Pithead.Framework;
global using Pithead.Progression;
global using Pithead.Screens;
global using Pithead.Services;
global using Pithead.World;
global using Zorvane;
