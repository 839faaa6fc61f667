namespace Torvik.Engine;

/// <summary>Data that objects share: a copy of an object points to the same asset.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => Name;
}
