/*
 * Builds the dialog manager and the templates for its boxes. Add puts the manager on a popup
 * sheet, which is also the area for the boxes, and gives it a message box template. That template
 * carries its own template for an answer, so a new look for either is made here alone.
 */
namespace Torvik.Content;

/// <summary>The look of spoken dialogs: a card with a portrait, a name and a line, and the answers beneath.</summary>
public static class DialogBoxes
{
    const float OptionHeight = 120;

    public static DialogManager Add(KitParent canvas, DialogNodeCanvas? dialogs = null)
    {
        var area = Kit.Sheet(canvas, "Dialogs", Kit.PopupDepth);
        return area.Add(new DialogManager { dialogCanvas = dialogs, messageBoxTemplate = MessageBox(), boxArea = area });
    }

    static SceneObject MessageBox()
    {
        var template = SceneObject.Template("Message box");
        var card = Kit.Card(template, 0, 0, Kit.ContentWidth, MessageBoxHud.InitialHeight);
        // Hung by its top edge, the card grows downwards when its height changes, and the buttons
        // above it and the portrait and name stay put.
        card.Pivot = new Vector2(0.5f, 1);
        var ok = Kit.Button(template, "OKAY", 340, 64, width: 300, height: 116);
        // Starts 40 below a card of the initial height; the pivot at the top makes further answers
        // extend downwards.
        var options = Kit.Column(template, 0, -MessageBoxHud.InitialHeight - 40, OptionHeight);
        options.Pivot = new Vector2(0.5f, 1);
        return template.Add(new MessageBoxHud
        {
            box = card,
            portrait = Kit.Icon(template, "", -405, -80, 130),
            nameText = Kit.Text(template, "", -320, -38, 40, 780, Lettering.Ink, TextAlign.Left),
            lineText = Kit.Text(template, "", -320, -102, 36, 780, Lettering.Body, TextAlign.Left, lines: 2),
            backButton = Kit.IconButton(template, "back", -430, 64, size: 116).Named("Back"),
            okButton = ok.Object.Add(new ButtonTextHandler { text = ok.Caption() }),
            optionsHandler = options.Object.Add(new OptionsHandler { optionTemplate = Option() }),
        }).Object;
    }

    static SceneObject Option()
    {
        var template = SceneObject.Template("Option");
        // 8 less than the column's step of 120, which leaves a gap between answers.
        var button = Kit.Button(template, "", tone: Tone.Blue, width: 920, height: OptionHeight - 8);
        return template.Add(new OptionsButtonHandler { text = button.Caption(), button = button }).Object;
    }
}
