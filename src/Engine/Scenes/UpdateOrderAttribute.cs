namespace Torvik.Engine.Scenes;

/// <summary>Within each phase of a step, component types with a lower order run first. The default is 0.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class UpdateOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
