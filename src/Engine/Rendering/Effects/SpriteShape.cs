namespace Torvik.Engine.Rendering;

/// <summary>The built-in pictures of particles, trails and shadows. They share one sheet, and so one draw.</summary>
public enum SpriteShape { Glow, Disc, Puff, Star, Sparkle, Ring, Square, Shadow }
