namespace Torvik.Engine.Ui;

/// <summary>A slider whose value is how far a scroll view has scrolled.</summary>
public sealed class ScrollBar : Slider
{
    public ScrollView? View { get; set; }

    public override float Value
    {
        get => View?.Progress ?? base.Value;
        set
        {
            base.Value = value;
            View?.Progress = value;
        }
    }

    protected override void OnLateUpdate()
    {
        Show(Value);
        Thumb?.Enabled = View?.HasMoreThanFits ?? true;
    }
}
