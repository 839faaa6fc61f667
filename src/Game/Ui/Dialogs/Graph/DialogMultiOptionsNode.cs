/*
 * Holds a question whose answers each have an outgoing port. The options and the inherited
 * dynamicPorts are parallel lists, so AddNewOption and RemoveLastOption change both together.
 * Input turns the player's answer into the next node.
 */
namespace Torvik.Game.Ui;

/// <summary>A line of a dialog that the player answers. Option k leads through dynamic port k.</summary>
public sealed class DialogMultiOptionsNode : BaseDialogNode
{
    public readonly Port frinPreviousIN, toPreviousOUT, fromNextIN;
    public readonly List<Option> options = [];

    public DialogMultiOptionsNode()
    {
        (frinPreviousIN, toPreviousOUT, fromNextIN) = (InputPort(Forward), OutputPort(Backward), InputPort(Backward));
        DialogLine = "Dialog Line Here";
    }

    public override string Title => "Dialog with Options Node";
    public override string Identifier => "multiOptionDialogNode";
    public override Vector2 MinSize => new(400, 60);

    public override BaseDialogNode? Input(int inputValue)
    {
        // Next is not an answer to a question, so it gives no node and ends the dialog.
        if (inputValue < 0) return inputValue == Back ? Behind(toPreviousOUT) : null;

        Log.Info("checking dynamic connection port " + inputValue);
        // An index past the last port gives null, which ends the dialog instead of throwing.
        return Behind(dynamicPorts.ElementAtOrDefault(inputValue));
    }

    public override bool IsBackAvailable() => toPreviousOUT.IsConnected;

    public void AddNewOption()
    {
        options.Add(new Option());
        dynamicPorts.Add(OutputPort(Forward));
    }

    /// <summary>The only option is never removed.</summary>
    public void RemoveLastOption()
    {
        if (options.Count == 1) return;

        // Unlinked while the port can still be reached through the list.
        dynamicPorts[^1].Disconnect();
        dynamicPorts.RemoveAt(dynamicPorts.Count - 1);
        options.RemoveAt(options.Count - 1);
    }

    /// <summary>
    /// Gives a new node its first option, which RemoveLastOption relies on when it stops at a count
    /// of 1.
    /// </summary>
    protected override void OnCreate() => AddNewOption();

    /// <summary>One answer.</summary>
    public sealed class Option
    {
        public string OptionDisplay = "Write Here";
    }
}
