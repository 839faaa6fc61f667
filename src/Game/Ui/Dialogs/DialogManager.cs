/*
 * Opens a message box for a dialog id and passes the player's answers on to the canvas that holds
 * that dialog. The canvas remembers where the dialog stands, while this class only tracks which
 * canvas owns an id and which box is open. After each answer the box is given the new current
 * node, and a null node makes it close and call RemoveMessageBox.
 */
namespace Torvik.Game.Ui;

/// <summary>Plays dialogs, each in a message box of its own.</summary>
public sealed class DialogManager : Component
{
    const string CanvasFolder = "Saves/";

    /// <summary>Without one, every canvas among the resources is used.</summary>
    public DialogNodeCanvas? dialogCanvas;

    /// <summary>Carries a <see cref="MessageBoxHud"/>.</summary>
    public required SceneObject messageBoxTemplate;

    public required SceneObject boxArea;

    readonly Dictionary<int, DialogNodeCanvas> dialogIdTracker = [];
    readonly Dictionary<int, MessageBoxHud> messageBoxes = [];

    protected override void OnCreate()
    {
        var canvases = dialogCanvas is not null ? [dialogCanvas] : Resources.LoadAll<DialogNodeCanvas>(CanvasFolder);
        foreach (var canvas in canvases)
        {
            // If two canvases hold the same id, the first one loaded keeps it.
            foreach (int id in canvas.GetAllDialogId()) dialogIdTracker.TryAdd(id, canvas);
        }
    }

    /// <summary>
    /// Without goBackToBeginning a dialog goes on from where it stood. One that has ended then has
    /// no node, so its new box closes at once.
    /// </summary>
    public void ShowDialogWithId(int dialogId, bool goBackToBeginning)
    {
        // A dialog already on screen is left alone, even when a return to the beginning is asked
        // for.
        if (messageBoxes.ContainsKey(dialogId)) return;

        CanvasOf(dialogId, nameof(ShowDialogWithId))?.ActivateDialog(dialogId, goBackToBeginning);

        // Recorded before it is filled: a box with nothing to show closes at once and takes its record with it.
        var box = messageBoxes[dialogId] = messageBoxTemplate.Clone(boxArea).Require<MessageBoxHud>();
        box.Construct(dialogId, this);
        box.SetData(GetNodeForId(dialogId));
    }

    public void OkayPressed(int dialogId) => Answer(dialogId, (int)EDialogInputValue.Next);

    public void BackPressed(int dialogId) => Answer(dialogId, (int)EDialogInputValue.Back);

    public void OptionSelected(int dialogId, int option) => Answer(dialogId, option);

    public BaseDialogNode? GetNodeForId(int dialogId) => CanvasOf(dialogId, "getNodeForId")?.GetDialog(dialogId);

    public void GiveInputToDialog(int dialogId, int inputValue) =>
        CanvasOf(dialogId, nameof(GiveInputToDialog))?.InputToDialog(dialogId, inputValue);

    public void RemoveMessageBox(int dialogId) => messageBoxes.Remove(dialogId);

    void Answer(int dialogId, int inputValue)
    {
        // The input must go first, as it moves the dialog to the node that the next line fetches.
        GiveInputToDialog(dialogId, inputValue);
        messageBoxes.GetValueOrDefault(dialogId)?.SetData(GetNodeForId(dialogId));
    }

    DialogNodeCanvas? CanvasOf(int dialogId, string asker)
    {
        if (!dialogIdTracker.TryGetValue(dialogId, out var canvas)) Log.Error($"{asker} Not found Dialog with ID : {dialogId}");
        return canvas;
    }
}
