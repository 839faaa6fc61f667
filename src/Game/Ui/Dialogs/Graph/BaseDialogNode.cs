namespace Torvik.Game.Ui;

/// <summary>What a dialog is told besides an option's index, which is 0 or more.</summary>
public enum EDialogInputValue { Next = -2, Back = -1 }

/// <summary>One step of a dialog: who speaks, what they say and where each answer leads.</summary>
public abstract class BaseDialogNode : Node
{
    protected const int Next = (int)EDialogInputValue.Next, Back = (int)EDialogInputValue.Back;

    protected static readonly PortType Forward = new Link("DialogForward", Color.Hex("#00FFFF"), typeof(float));
    protected static readonly PortType Backward = new Link("DialogBack", Color.Hex("#FFFF00"));

    public string CharacterName = "Character Name";
    public string DialogLine = "Insert dialog text here";

    /// <summary>The name of a sprite.</summary>
    public string? CharacterPotrait;

    public override Vector2 MinSize => new(350, 60);
    public override bool AutoLayout => true;
    public override bool AllowRecursion => true;

    /// <summary>The node that an input leads to; none ends the dialog.</summary>
    public abstract BaseDialogNode? Input(int inputValue);

    public virtual bool IsBackAvailable() => false;

    public virtual bool IsNextAvailable() => false;

    /// <summary>Where the dialog comes to stand when it reaches this node.</summary>
    public virtual BaseDialogNode? PassAhead(int inputValue) => this;

    protected static BaseDialogNode? Behind(Port? port) => port?.Target as BaseDialogNode;

    sealed record Link(string Identifier, Color Color, Type? ValueType = null) : PortType(Identifier, Color, ValueType);
}
