namespace Torvik.Platform;

/// <summary>A desktop has no share sheet, so this copies the message and tells the player where the picture is.</summary>
public sealed class LocalShareSheet(Machine machine) : IShareSheet
{
    public void Send(ShareIntent intent)
    {
        machine.CopyToClipboard(intent.Text);
        string? path = intent.Stream?.LocalPath;
        string message = Globals.GetText(path is null ? "LocalShareTextOnly" : "LocalShareDone");
        var ok = new ModalChoice(Globals.GetText("OK"));
        Host.Get<IModalOverlay>().Show(new ModalPage(Globals.GetText("Share"), "share", message, ok)
        {
            Picture = path is null ? null : ZQPluginsLogs.Guarded(() => Texture.Decode(File.ReadAllBytes(path)), null),
            Note = path ?? "",
        });
    }
}
