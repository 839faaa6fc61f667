/*
 * Leads from one line to the next through its ports, and tells the message box which of its
 * buttons make sense.
 */
namespace Torvik.Game.Ui;

/// <summary>A line of a dialog, with a way on and perhaps a way back.</summary>
public sealed class DialogNode : BaseDialogNode
{
    public readonly Port fromPreviousIN, toPreviousOut, toNextOUT, fromNextIN;

    public DialogNode()
    {
        (fromPreviousIN, toPreviousOut) = (InputPort(Forward), OutputPort(Backward));
        (toNextOUT, fromNextIN) = (OutputPort(Forward), InputPort(Backward));
    }

    public override string Title => "Dialog Node";
    public override string Identifier => "dialogNode";

    /// <summary>
    /// Back is allowed by a link on toPreviousOut, but the node it returns is the one linked to
    /// fromPreviousIN. An unlinked way gives null, which ends the dialog.
    /// </summary>
    public override BaseDialogNode? Input(int inputValue) => inputValue switch
    {
        Next => Behind(toNextOUT),
        Back when IsBackAvailable() => Behind(fromPreviousIN),
        _ => null,
    };

    public override bool IsBackAvailable() => toPreviousOut.IsConnected;

    public override bool IsNextAvailable() => toNextOUT.IsConnected;
}
