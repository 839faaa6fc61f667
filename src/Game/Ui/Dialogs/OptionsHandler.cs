namespace Torvik.Game.Ui;

/// <summary>On a grid: holds the buttons of a question's answers.</summary>
public sealed class OptionsHandler : Component
{
    /// <summary>Carries an <see cref="OptionsButtonHandler"/>.</summary>
    public required SceneObject optionTemplate;

    readonly List<SceneObject> buttons = [];

    public float CellHeight() => Require<Grid>().CellHeight;

    public void CreateOptions(IEnumerable<string> texts, Action<int> chosen)
    {
        foreach (var (index, text) in texts.Index())
        {
            var option = optionTemplate.Clone(Object).Require<OptionsButtonHandler>();
            option.text.Text = text;
            option.button.Clicked += () => chosen(index);
            buttons.Add(option.Object);
        }

        Require<Grid>().Reposition();
    }

    public void ClearList()
    {
        // Hidden too, or they would hold their cells until the step ends.
        foreach (var button in buttons)
        {
            button.SetActive(false);
            button.Destroy();
        }

        buttons.Clear();
    }
}
