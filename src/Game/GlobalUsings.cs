// Shared with every project that is built on the game.
global using AgeGate;
global using Torvik.Game.Ui;
global using Torvik.Game.Social;
global using Torvik.Game.Economy;
