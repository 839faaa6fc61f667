namespace Torvik.Engine.Rendering;

/// <summary>A corner of a widget: in canvas units, with texture coordinates from the top left and straight alpha.</summary>
public record struct CanvasVertex(Vector2 Position, Vector2 Uv, Color Color);
