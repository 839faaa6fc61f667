namespace Torvik.Platform;

/// <summary>Tells the player, once each and in their own language, that progress is saved without its backup, or not at all.</summary>
static class SaveWarnings
{
    const string Refused = "Save_Refused";
    const string WithoutBackup = "Save_WithoutBackup";

    public static void Install()
    {
        Host.StorageFailed += () => Tell(Refused);
        Host.BackupFailed += () => Tell(WithoutBackup);
    }

    /// <summary>The first saves come before the texts are read, so the warning waits for them rather than go unread or blank.</summary>
    static void Tell(string id)
    {
        if (TextsAreRead)
        {
            Toasts.ShowLong(Globals.GetText(id));
            return;
        }

        void OnceRead()
        {
            if (!TextsAreRead) return;

            Host.Stepped -= OnceRead;
            Toasts.ShowLong(Globals.GetText(id));
        }

        Host.Stepped += OnceRead;
    }

    static bool TextsAreRead => LocalizationXML.isXMLDone && DataManager.instance.IsAlive();
}
