namespace Torvik.Engine.Scenes;

/// <summary>Marks a field that a scene must set after the component is made, where <c>required</c> cannot say so.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WiredAttribute : Attribute;
