namespace Torvik.Game.Live;

/// <summary>Checks on names that a server sends and that end up in a path.</summary>
public static class RemoteNames
{
    static readonly char[] Separators = ['/', '\\'];

    /// <summary>True for a relative path, sub-folders allowed, that names something inside the folder it is joined to.</summary>
    public static bool StaysInsideFolder(string? name) =>
        !string.IsNullOrEmpty(name) && name.Split(Separators).All(IsPlainName);

    /// <summary>True for the name of one file or folder.</summary>
    public static bool IsPlainName(string name) =>
        name.Trim('.', ' ').Length > 0 && !name.Any(c => c is '/' or '\\' or ':' || char.IsControl(c));
}
