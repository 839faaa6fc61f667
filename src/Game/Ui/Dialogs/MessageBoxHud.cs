/*
 * Draws the current node of one dialog and reports the player's clicks to the manager under that
 * dialog's id. Construct must run once before SetData, since it sets the manager and hooks up the
 * buttons. Each click goes to the manager, which moves the dialog on and calls SetData again with
 * the new node. The box itself never chooses the next node.
 */
namespace Torvik.Game.Ui;

/// <summary>The box in which one dialog is shown.</summary>
public sealed class MessageBoxHud : Component
{
    public const float InitialHeight = 170;

    /// <summary>Grows downwards to hold the options.</summary>
    public required Widget box;

    public required Button backButton;
    public required ButtonTextHandler okButton;
    public required Sprite portrait;
    public required Label nameText, lineText;
    public required OptionsHandler optionsHandler;

    int dialogId;
    DialogManager manager = null!;

    public void Construct(int id, DialogManager owner)
    {
        (dialogId, manager) = (id, owner);
        backButton.Object.SetActive(false);
        okButton.SetText(EButtonText.OKAY);
        backButton.Clicked += BackPressed;
        okButton.Require<Button>().Clicked += OkayPressed;
    }

    /// <summary>Shows a node; none means that the dialog is over.</summary>
    public void SetData(BaseDialogNode? node)
    {
        // Reset each time because a question adds to it: three options with cells 40 high give 170
        // + 120 = 290, and the next plain line must start from 170 again.
        box.Height = InitialHeight;
        optionsHandler.ClearList();
        switch (node)
        {
            case null:
                // Drops the manager's record, so that the same dialog can be opened again in a new
                // box.
                manager.RemoveMessageBox(dialogId);
                Object.Destroy();
                break;
            case DialogStartNode or DialogNode:
                ShowLine(node);
                okButton.SetText(node.IsNextAvailable() ? EButtonText.NEXT : EButtonText.OKAY);
                break;
            case DialogMultiOptionsNode question:
                ShowLine(node);
                // Each button reports its position in this sequence, which is also the index of
                // the port it leads through.
                optionsHandler.CreateOptions(question.options.Select(option => option.OptionDisplay), OptionSelected);
                box.Height += question.options.Count * optionsHandler.CellHeight();
                break;
            default:
                Log.Error("Wrong Dialog type Sent Here");
                break;
        }
    }

    public void OkayPressed() => manager.OkayPressed(dialogId);

    public void BackPressed() => manager.BackPressed(dialogId);

    public void OptionSelected(int option) => manager.OptionSelected(dialogId, option);

    void ShowLine(BaseDialogNode node)
    {
        backButton.Object.SetActive(node.IsBackAvailable());
        // A question is left by choosing an option or going back, so the main button is hidden.
        okButton.Object.SetActive(node is not DialogMultiOptionsNode);
        portrait.SpriteName = node.CharacterPotrait ?? "";
        (nameText.Text, lineText.Text) = (node.CharacterName, node.DialogLine);
    }
}
