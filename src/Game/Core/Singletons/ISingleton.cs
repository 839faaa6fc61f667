namespace Torvik.Game.Core;

/// <summary>A singleton that wants to know when it has been found or created.</summary>
public interface ISingleton
{
    void OnInstanceCreated();
}
