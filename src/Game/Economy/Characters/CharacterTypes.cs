namespace Torvik.Game.Economy;

/// <summary>The uniforms that the runner can wear. The names are part of preference keys.</summary>
public enum CharacterTypes { NONE = -1, POLICE, ARMY, NAVY, AIRFORCE, MAX }
