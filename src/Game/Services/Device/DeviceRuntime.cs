namespace Torvik.Game.Services;

/// <summary>What the game runs on: a device, or a development host on a desktop.</summary>
public enum DeviceRuntime { Other, Android, IPhone, TvOS, Tizen, WindowsEditor, MacEditor }
