namespace Torvik.Game.Economy;

/// <summary>The price under a carousel of the first three heroes, whose objects have their number in their name.</summary>
/// <remarks>Stands anywhere beneath the carousel's scroll view.</remarks>
public sealed class ScrollViewDelegate : Component
{
    public required Label price;

    ScrollView? scrollView;

    protected override void OnEnable()
    {
        scrollView = Object.GetInParent<ScrollView>();
        scrollView?.DragFinished += ShowCentredPrice;
    }

    protected override void OnDisable() => scrollView?.DragFinished -= ShowCentredPrice;

    void ShowCentredPrice()
    {
        var record = DataManager.instance;
        string centred = scrollView?.CenteredChild?.Name ?? "";
        int hero = centred.Contains('2') ? 2 : centred.Contains('1') ? 1 : 0;
        record.highLightedCharacter = hero;

        if (hero != 0 && !record.OwnsCharacter(hero)) price.ShowNumber(record.getCharacterCost(hero));
        else if (record.getSelectedCharacter() == hero) price.Text = PopupTexts.instance.Store_Selected();
        else price.Text = PopupTexts.instance.Store_Select();
    }
}
