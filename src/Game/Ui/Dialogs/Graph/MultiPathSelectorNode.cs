namespace Torvik.Game.Ui;

/// <summary>An unseen fork that picks a way by chance or by a variable. Its options share the range from 0 to 1 equally.</summary>
public sealed class MultiPathSelectorNode : BaseDialogNode
{
    public readonly Port fromPreviousIN;
    public readonly List<Option> options = [];
    public EDialogMultiChoiceVariables ValueToTest = EDialogMultiChoiceVariables.Random;

    public MultiPathSelectorNode() => (fromPreviousIN, CharacterName) = (InputPort(Forward), "Character");

    public override string Title => "Multi Path Node";
    public override string Identifier => "multiPathNode";
    public override Vector2 MinSize => new(400, 80);

    public override BaseDialogNode? Input(int inputValue)
    {
        bool isRandom = ValueToTest == EDialogMultiChoiceVariables.Random;
        float value = Maths.Clamp01(isRandom ? Rng.Value : DialogBlackboard.GetValueFor(ValueToTest));
        var chosen = options.FirstOrDefault(option => option.MinValue <= value && value <= option.MaxValue) ?? options[0];
        return Behind(dynamicPorts[chosen.NodeOutputIndex]);
    }

    public override BaseDialogNode? PassAhead(int inputValue) => Input(inputValue);

    public void AddNewOption()
    {
        dynamicPorts.Add(OutputPort(Forward));
        ShareRange();
    }

    /// <summary>The only option is never removed.</summary>
    public void RemoveLastOption()
    {
        if (options.Count == 1) return;

        dynamicPorts[^1].Disconnect();
        dynamicPorts.RemoveAt(dynamicPorts.Count - 1);
        ShareRange();
    }

    protected override void OnCreate() => AddNewOption();

    void ShareRange()
    {
        options.Clear();
        float sum = 0;
        for (int i = 0; i < dynamicPorts.Count; i++) options.Add(new Option(sum, sum += 1f / dynamicPorts.Count, i));
    }

    /// <summary>A range of values and the dynamic port that it leads through. A boundary belongs to the lower option.</summary>
    public sealed record Option(float MinValue, float MaxValue, int NodeOutputIndex);
}
