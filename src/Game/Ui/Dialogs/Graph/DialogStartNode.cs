/*
 * Marks where a dialog begins, so that the canvas can find it by DialogID and step on from it.
 */
namespace Torvik.Game.Ui;

/// <summary>The first line of a dialog, which carries its id.</summary>
public sealed class DialogStartNode : BaseDialogNode
{
    public readonly Port toNextOUT, fromNextIN;
    public int DialogID;

    public DialogStartNode() => (toNextOUT, fromNextIN, CharacterName) = (OutputPort(Forward), InputPort(Backward), "Character name");

    public override string Title => "Dialog Start Node";
    public override string Identifier => "dialogStartNode";

    /// <summary>
    /// There is nothing before the first line, so Back gives null like any other input and would
    /// end the dialog.
    /// </summary>
    public override BaseDialogNode? Input(int inputValue) => inputValue == Next ? Behind(toNextOUT) : null;

    public override bool IsNextAvailable() => toNextOUT.IsConnected;
}
