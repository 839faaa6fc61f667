using System.Runtime.InteropServices;

namespace Torvik.Desktop;

/// <summary>Functions of the system's own libraries that no binding offers.</summary>
static class Native
{
    /// <summary>A function of a native library, or 0 where there is none.</summary>
    public static nint Export(string library, string name) =>
        NativeLibrary.TryLoad(library, out nint handle) && NativeLibrary.TryGetExport(handle, name, out nint address) ? address : 0;
}
