namespace Torvik.Game.Ui;

// A small store that shows one power-up or hero at a time as a model. It sells for coins the heroes that the carousel
// sells for tokens, so the game's own layout leaves it out; a layout that uses it sets the fields below.
public sealed partial class GUIManager
{
    /// <summary>Each carries a <see cref="Fix3dTextCS"/>.</summary>
    public Label storeTitle = null!, storeDescription = null!, storeCoins = null!;
    /// <summary>The caption of the button that switches between power-ups and heroes.</summary>
    public Label storePowerUpSelectionButton = null!;
    public Button storeBuyButton = null!;
    /// <summary>Where the model stands.</summary>
    public Transform storePowerUpPreviewTransform = null!, storeCharacterPreviewTransform = null!;

    /// <summary>Power-ups are being browsed, not heroes.</summary>
    public bool storeSelectingPowerUp;
    public int storeItemIndex;
    public SceneObject? storeItemPreview;

    public void refreshStoreGUI()
    {
        var record = DataManager.instance;
        int item = storeItemIndex;
        var (title, description, cost) = storeSelectingPowerUp
            ? (record.getPowerUpTitle(item), record.getPowerUpDescription(item), record.getPowerUpCost(item))
            : (record.getCharacterTitle(item), record.getCharacterDescription(item), record.getCharacterCost(item));

        ShowPreviewText(storeTitle, Fix3dTextCS.Arabic(title, storeTitle));
        ShowPreviewText(storeDescription, Fix3dTextCS.Arabic(description, storeDescription));
        storePowerUpSelectionButton.Text = storeSelectingPowerUp ? "Characters" : "Power Ups";
        storeBuyButton.Object.SetActive(cost != DataManager.NotForSale);

        string price = cost == DataManager.NotForSale ? "Purchased" : string.Format("Cost: {0}", cost);
        ShowPreviewText(storeCoins, string.Format("{0}  ({1} Coins Available)", price, record.GetTotalCoins()));
    }

    public void rotateStoreItem(bool next)
    {
        int count = storeSelectingPowerUp ? DataManager.PowerUpTypeCount : DataManager.instance.getCharacterCount();
        storeItemIndex = (storeItemIndex + (next ? 1 : count - 1)) % count;
        if (!storeSelectingPowerUp) GameManager.instance.selectCharacter(storeItemIndex);
        refreshStoreGUI();
        refreshStoreItem();
    }

    /// <summary>Replaces the model with a lifeless copy of the present item.</summary>
    public void refreshStoreItem()
    {
        removeStoreItemPreview();
        var place = storeSelectingPowerUp ? storePowerUpPreviewTransform : storeCharacterPreviewTransform;
        var model = storeItemPreview =
            storeSelectingPowerUp ? DataManager.instance.getPowerUpPrefab(storeItemIndex).Clone() : CopyHero();
        model.Transform.LocalScale = storeSelectingPowerUp ? Vector3.One : place.LocalScale;
        model.Transform.Position = place.Position;
        model.Transform.Rotation = place.Rotation;
        model.Layer = Layers.Ui;
        changeLayers(model.Transform, Layers.Ui);

        foreach (var component in model.GetAllInChildren<Component>(includeInactive: true))
        {
            if (component is not Renderer) component.Enabled = false;
        }

        if (model.Get<PlayerAnimation>() is not { } animation) return;

        if (animation.useTrelvo)
        {
            model.GetInChildren<Animator>()?.Enabled = true;
        }
        else
        {
            model.GetInChildren<ClipPlayer>()?.Enabled = true;
            animation.idle();
        }
    }

    public void purchaseStoreItem()
    {
        if (storeSelectingPowerUp)
        {
            GameManager.instance.upgradePowerUp((PowerUpTypes)storeItemIndex);
        }
        else
        {
            GameManager.instance.purchaseCharacter(storeItemIndex);
            GameManager.instance.selectCharacter(storeItemIndex);
        }

        refreshStoreGUI();
    }

    public void removeStoreItemPreview()
    {
        if (storeItemPreview.IsAlive()) storeItemPreview.Destroy();
    }

    /// <summary>Puts everything beneath a transform on a layer.</summary>
    public static void changeLayers(Transform parent, int layer)
    {
        foreach (var descendant in parent.Object.SelfAndDescendants().Skip(1)) descendant.Layer = layer;
    }

    public static void activateWidget(Widget widget, bool activate) => widget.Object.SetActive(activate);

    // A new hero registers itself as the runner, which the preview must not become.
    SceneObject CopyHero()
    {
        var runner = PlayerController.instance;
        var hero = DataManager.instance.getCharacterPrefab(storeItemIndex).Clone();
        hero.Require<PlayerController>().activatePowerUp(PowerUpTypes.CoinMagnet, false);
        PlayerController.instance = runner;
        return hero;
    }

    static void ShowPreviewText(Label label, string text) => label.Text = label.Require<Fix3dTextCS>().text = text;
}
