// Shared with every project that is built on the game.
global using AgeGate;
global using Torvik.Game.Ui;
global using Torvik.Game.Social;
global using Torvik.Game.Economy;
global using Torvik.Game.Core;
global using Torvik.Game.Services;
global using ZQPlugins;
global using ZQPlugins.Utilities;
global using Timer = ZQPlugins.Timer;
global using Torvik.Game.World;
global using Torvik.Game.Actors;
global using ScenePiece = Torvik.Game.World.Scenery.SceneObject;
global using Torvik.Game.Run;
