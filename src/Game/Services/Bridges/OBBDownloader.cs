namespace ZQPlugins;

/// <summary>The game ships whole, so no expansion file is ever missing or fetched.</summary>
public static class OBBDownloader
{
    public static bool StartOBBDownload() => false;

    public static bool IsOBBFileNotExist() => false;
}
