namespace Torvik.Game.Ui;

/// <summary>A graph of dialogs, which remembers where each of them stands.</summary>
public sealed class DialogNodeCanvas : NodeCanvas
{
    /// <summary>A dialog never opened has no entry; one that has ended has an entry without a node.</summary>
    readonly Dictionary<int, BaseDialogNode?> lstActiveDialogs = [];

    public override string CanvasName => "Dialog";

    public IEnumerable<int> GetAllDialogId() => nodes.OfType<DialogStartNode>().Select(start => start.DialogID);

    public DialogStartNode? getDialogStartNode(int dialogId) =>
        nodes.OfType<DialogStartNode>().FirstOrDefault(start => start.DialogID == dialogId);

    public bool HasDialogWithId(int dialogId) => getDialogStartNode(dialogId) is not null;

    public void ActivateDialog(int dialogId, bool goBackToBeginning)
    {
        if (!lstActiveDialogs.TryGetValue(dialogId, out var current) || (goBackToBeginning && current is not DialogStartNode))
        {
            lstActiveDialogs[dialogId] = getDialogStartNode(dialogId);
        }
    }

    public BaseDialogNode? GetDialog(int dialogId)
    {
        ActivateDialog(dialogId, goBackToBeginning: false);
        return lstActiveDialogs[dialogId];
    }

    public void InputToDialog(int dialogId, int inputValue)
    {
        if (lstActiveDialogs.GetValueOrDefault(dialogId) is not { } current) return;

        lstActiveDialogs[dialogId] = current.Input(inputValue)?.PassAhead(inputValue);
    }
}
