namespace Torvik.Game.Ui;

/// <summary>Shows a Hindi sample on the label of its object, for judging a font.</summary>
public sealed class Demo : Component
{
    protected override void OnStart()
    {
        string sample = Devanagari.ForDisplay("शुभ प्रभात");
        Require<Label>().Text = sample;
        Log.Info(sample);
    }
}
