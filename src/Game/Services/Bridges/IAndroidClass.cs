namespace Torvik.Game.Services;

/// <summary>The static members of one native class. A missing member throws.</summary>
public interface IAndroidClass
{
    object? Call(string methodName, object?[] parameters);

    object? GetField(string variableName);

    void SetField(string variableName, object? value);
}
