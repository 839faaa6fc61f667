/*
 * Plays small dialog graphs built in code. The constructor gives each test a start node with id 1,
 * the test links further nodes to it, and then the graph is either opened in boxes through Open or
 * driven directly by ActivateDialog and InputToDialog. Links run between ports, and going back
 * needs a link of its own.
 */
using Torvik.Content;
using Torvik.Workshop;

namespace Torvik.Tests;

/// <summary>Spoken dialogs, played in their boxes.</summary>
public sealed class DialogTests : IDisposable
{
    readonly Journey game = Journey.FirstLaunch();
    readonly DialogNodeCanvas graph = new();
    readonly DialogStartNode start;

    public DialogTests() => start = graph.Add<DialogStartNode>(node => (node.DialogID, node.DialogLine) = (1, "Hello"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADialogGoesOnGoesBackBranchesAndEnds()
    {
        // The node already has one option, so a single AddNewOption makes the two that are named
        // next.
        var question = graph.Add<DialogMultiOptionsNode>(node => node.AddNewOption());
        (question.options[0].OptionDisplay, question.options[1].OptionDisplay) = ("Tea", "Mango");
        start.toNextOUT.ConnectTo(question.frinPreviousIN);
        question.toPreviousOUT.ConnectTo(start.fromNextIN);
        // Port 1 belongs to option 1, "Mango"; "Tea" leads nowhere.
        question.dynamicPorts[1].ConnectTo(Line("Good choice").fromPreviousIN);

        Open();
        Assert.False(game.CanClick("Back"));
        Assert.True(game.Click("NEXT").Click("Back").Shows("Hello"));
        Assert.True(game.Click("NEXT").Click("Mango").Shows("Good choice"));
        Assert.False(game.Shows("Tea"));
        Assert.False(game.Click("OKAY").Shows("Good choice"));
    }

    [Fact]
    public void ABoxThatClosedAtOnceDoesNotBlockItsDialog()
    {
        var dialogs = Open();
        game.Click("OKAY");
        // OKAY ended the dialog, so resuming it shows nothing. The same manager must still be able
        // to play it from the beginning.
        dialogs.ShowDialogWithId(1, goBackToBeginning: false);
        Assert.False(game.Step().Shows("Hello"));

        dialogs.ShowDialogWithId(1, goBackToBeginning: true);
        Assert.True(game.Step().Shows("Hello"));
    }

    /// <summary>
    /// Three ports share the range 0 to 1 evenly: exactly a third still takes port 0, 0.34 takes
    /// port 1, and 1.7, beyond the range, takes the last. With null the variable is never set, and
    /// port 0 is expected.
    /// </summary>
    [Theory]
    [InlineData(null, "0")]
    [InlineData(1f / 3, "0")]
    [InlineData(0.34f, "1")]
    [InlineData(1.7f, "2")]
    public void AForkFollowsItsVariable(float? value, string expected)
    {
        var fork = graph.Add<MultiPathSelectorNode>(node => node.ValueToTest = EDialogMultiChoiceVariables.Test1MultiPath);
        fork.AddNewOption();
        fork.AddNewOption();
        start.toNextOUT.ConnectTo(fork.fromPreviousIN);
        // Each port leads to a line that says its own index, so the line reached names the path
        // taken.
        foreach (var (index, port) in fork.dynamicPorts.Index()) port.ConnectTo(Line($"{index}").fromPreviousIN);
        if (value is { } set) DialogBlackboard.SetValue(fork.ValueToTest, set);

        graph.ActivateDialog(1, goBackToBeginning: false);
        graph.InputToDialog(1, (int)EDialogInputValue.Next);
        Assert.Equal(expected, graph.GetDialog(1)!.DialogLine);
    }

    /// <summary>
    /// The new node stays unlinked until the caller connects its port.
    /// </summary>
    DialogNode Line(string text) => graph.Add<DialogNode>(node => node.DialogLine = text);

    DialogManager Open()
    {
        game.Step();
        // The manager is never handed the graph, so this registration comes before it is added.
        // The same object is returned, with the links that the test has already made.
        Resources.Register("Saves/Greeting", () => graph);
        var dialogs = DialogBoxes.Add(UiCamera.Create("Dialog canvas"));
        dialogs.ShowDialogWithId(1, goBackToBeginning: true);
        game.Step();
        return dialogs;
    }
}
