/*
 * Holds pages in a queue and shows the front one on its own overlay canvas while the host is
 * suspended. A ModalPage is wrapped in a builder that calls Build, so both kinds of page go
 * through the same queue. A page stays at the front until its close callback runs, which removes
 * the canvas, ends the suspension, posts the follow-up action and opens the next page.
 */
namespace Torvik.Content;

/// <summary>Draws the stand-ins' pages above everything, one at a time, while the game stands still.</summary>
public sealed class ModalOverlay : IModalOverlay
{
    const float Width = 920, TextWidth = 780;
    const float IconHeight = 260, PictureHeight = 620, ListHeight = 1010, RowHeight = 148;
    const float MessageHeight = 180, NoteHeight = 100;

    /// <summary>The ribbon above and the buttons below.</summary>
    const float FrameHeight = 350;

    /// <summary>A message this short is a figure, such as a score, and is set large.</summary>
    const int LongestFigure = 10;

    readonly Queue<PageBuilder> pages = [];

    /// <summary>Fills an empty canvas. What is given to <paramref name="close"/> runs once the game is running again.</summary>
    public delegate void PageBuilder(SceneObject canvas, Action<Action?> close);

    public void Show(ModalPage page) => Show((canvas, close) => Build(canvas, page, choice => close(choice.Choose)));

    public void Show(PageBuilder page)
    {
        pages.Enqueue(page);
        // A count of one means that nothing was showing; with more, the close callback of an
        // earlier page opens this one.
        if (pages.Count == 1) Open(page);
    }

    void Open(PageBuilder page)
    {
        var suspension = Host.Suspend();
        var canvas = UiCamera.Create("Modal overlay", CanvasLayer.Overlay).Hidden();
        canvas.KeepAcrossScenes();
        page(canvas, afterwards =>
        {
            canvas.Hidden().Destroy();
            suspension.Dispose();
            // Has to come before the peek, which would otherwise open the closed page again.
            pages.Dequeue();
            if (afterwards is not null) Host.Post(afterwards);
            if (pages.TryPeek(out var next)) Open(next);
        });
        canvas.SetActive(true);
    }

    static void Build(SceneObject canvas, ModalPage page, Action<ModalChoice> choose)
    {
        bool isFigure = page.Message.Length <= LongestFigure;
        // Rows win over a picture, and a picture over the icon. An icon page with a long message
        // comes to 350 + 260 + 180 + 100 = 890 high.
        float art = page.Rows.Count > 0 ? ListHeight : page.Picture is null ? IconHeight : PictureHeight;
        float message = isFigure ? MessageHeight * 0.7f : MessageHeight;
        var popup = Kit.Popup(canvas, "Page", page.Title, FrameHeight + art + message + NoteHeight, Width, close: false);

        float y = popup.Top - art / 2;
        if (page.Rows.Count > 0) AddRows(popup, page.Rows, y);
        else if (page.Picture is { } picture) AddPicture(popup, picture, y);
        else Kit.Icon(Kit.Image(popup, "glow", 0, y, 420, 360, KitColors.Token.WithAlpha(0.6f)), page.Icon, size: 230);

        // Goes from the centre of the art to the centre of the message, half of each height: 220
        // for an icon and a long message.
        y -= (art + message) / 2;
        if (isFigure) Kit.Text(popup, page.Message, 0, y, 92, TextWidth, Lettering.Gold);
        else Kit.Text(popup, page.Message, 0, y, 46, TextWidth, lines: 3);
        var note = Kit.Text(popup, page.Note, 0, y - (message + NoteHeight) / 2, 36, TextWidth, Lettering.Light, lines: 2);
        note.Named("Note").Alpha = 0.8f;

        float pitch = Math.Min(420, (Width - 100) / page.Choices.Length);
        foreach (var (i, choice) in page.Choices.Index())
        {
            // Two choices get a pitch of 410 and stand at 205 and -205, so the first choice is on
            // the right; three get a pitch of about 273.
            float x = pitch * ((page.Choices.Length - 1) / 2f - i);
            var button = Kit.Button(popup, choice.Label, x, popup.ButtonY, i == 0 ? Tone.Go : Tone.Close, pitch - 30);
            button.Does(() => choose(choice));
            // The back key gives the last choice, which is also the first when there is only one.
            if (i == page.Choices.Length - 1) button.OnBackKey();
        }
    }

    static void AddPicture(KitPopup popup, Texture picture, float y)
    {
        const float Rim = 40;
        // The height is fixed at 560 and the width follows the picture's proportions; the cast
        // keeps the division from dropping its fraction. An 800 by 600 picture becomes about 747
        // by 560.
        var size = new Vector2((float)picture.Width / picture.Height, 1) * (PictureHeight - Rim - 20);
        var card = Kit.Card(popup, 0, y, size.X + Rim, size.Y + Rim + 10);
        Kit.Group(card, "Picture", 0, 5).Add(new Picture { Texture = picture, Size = size });
    }

    static void AddRows(KitPopup popup, IReadOnlyList<ModalRow> rows, float y)
    {
        const float ListWidth = Width - 90;
        var list = Kit.Scroller(Kit.Well(popup, 0, y, ListWidth, ListHeight), 0, 0, ListWidth, ListHeight - 20);
        foreach (var (i, row) in rows.Index())
        {
            var card = Kit.Card(list, 0, -RowHeight * (i + 0.5f), ListWidth - 60, RowHeight - 8, row.IsHighlighted);
            Kit.Icon(card, row.Icon, -305, 6, row.IsHighlighted ? 104 : 84);
            Kit.Text(card, row.Title, -230, 30, 44, 580, Lettering.Ink, TextAlign.Left);
            Kit.Text(card, row.Detail, -230, -18, 36, 580, Lettering.Body, TextAlign.Left);
        }
    }
}
