namespace Torvik.Game.Services;

/// <summary>The kind of player or editor that the game runs in.</summary>
public enum DeviceRuntime { Other, Android, IPhone, TvOS, Tizen, WindowsEditor, MacEditor }
