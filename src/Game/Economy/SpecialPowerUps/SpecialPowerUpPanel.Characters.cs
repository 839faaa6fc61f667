/*
 * Draws the characters' rows and carries out the select button's action on the highlighted one. A
 * row's index doubles as the CharacterTypes number, so charactersUI, selectedCharacter and the
 * costume textures must keep the same order. SelectCharacter either puts an unlocked character in
 * use or pays for a locked one through TryPay, then redraws through UpdateCharacterPanelInfo,
 * which ends by refreshing the select button.
 */
namespace Torvik.Game.Economy;

// The tab of the four characters, which are unlocked by caps or with coins.
public sealed partial class SpecialPowerUpPanel
{
    const float DimmedAlpha = 0.8f;

    /// <summary>
    /// A type without an entry yields a tuple of nulls from GetValueOrDefault, which the two
    /// lookups below turn into empty text.
    /// </summary>
    static readonly Dictionary<PowerUpTypes, (string TextId, string Sprite)> LinkedPowerUps = new()
    {
        [PowerUpTypes.DoubleCoin] = ("DOUBLE COIN", "shop_double coin"),
        [PowerUpTypes.CoinMagnet] = ("COIN MAGNET", "shop_coinmagnet"),
        [PowerUpTypes.Invincibility] = ("BODY ARMOR", "shop_shield"),
        [PowerUpTypes.SpeedIncrease] = ("POWER BOOTS", "shop_speedboost"),
        [PowerUpTypes.JetPack] = ("JETPACK", "Shop_Jepack"),
    };

    /// <summary>Police, army, navy, air force.</summary>
    public required CharactersUI[] charactersUI;

    static CharacterManager Characters => CharacterManager.instance;

    CharacterTypes HighlightedCharacter => (CharacterTypes)selectedCharacter;

    public static string GetPowerupLabelId(PowerUpTypes type) => LinkedPowerUps.GetValueOrDefault(type).TextId ?? "";

    public static string GetSpriteNameForPowerup(PowerUpTypes type) => LinkedPowerUps.GetValueOrDefault(type).Sprite ?? "";

    public void UpdateCharacterPanelInfo()
    {
        foreach (var (index, row) in charactersUI.Index())
        {
            var type = (CharacterTypes)index;
            row.selected.Object.SetActive(type == Characters.CurrentSelChar);
            row.locked.Object.SetActive(!Characters.IsCharacterUnlocked(type));
            // The bar's parent is switched, not the bar itself, so only the highlighted row is
            // unfolded; ShowCaps decides separately whether the bar inside it is needed.
            row.progress.Transform.Parent!.Object.SetActive(index == selectedCharacter);
        }

        // Caps, linked power-up and skin are filled in for the highlighted row alone, so a newly
        // highlighted row needs another call to this method.
        var highlighted = charactersUI[selectedCharacter];
        var character = Characters.Require(HighlightedCharacter);
        ShowCaps(highlighted, character);
        ShowLinkedPowerUp(highlighted, character.LinkedPowerup);
        foreach (var skin in highlighted.renderer) skin.Texture = GameManager.instance.torvikMainTextures[selectedCharacter];
        UpdateSelectbutton();
    }

    /// <summary>Plays as the highlighted character, or unlocks it first: that takes a second press.</summary>
    public void SelectCharacter()
    {
        var type = HighlightedCharacter;
        if (Characters.IsCharacterUnlocked(type))
        {
            Characters.CurrentSelChar = type;
            GameManager.instance.ChangeCostume();
            InfiniteObjectManager.instance.SetPowerupFrequency(
                Characters.GetLinkedPowerup(type), Characters.GetPowerupFrequency(type));
        }
        else if (TryPay(UnlockPrice(type), "CharacterUnlock"))
        {
            // Reached only once TryPay has taken the coins. If it refuses, the character stays
            // locked and the redraw below changes nothing in its state.
            Characters.SetCharacterUnlocked(type);
        }

        UpdateCharacterPanelInfo();
    }

    public void OnTapPowerup() => charactersUI[selectedCharacter].notification.SetActive(true);

    /// <summary>
    /// Some of these widgets may be missing from a row; a null one is passed over.
    /// </summary>
    public void SetDisabled(CharactersUI row)
    {
        foreach (var widget in new Widget?[] { row.progress.Fill, row.progressLabel, row.displayName, row.description, row.image })
            widget?.Alpha = DimmedAlpha;
    }

    // Caps may be worth more than the whole price, but unlocking never pays the player.
    static int UnlockPrice(CharacterTypes type) => Math.Max(Characters.GetCharacterUnlockAmount(type), 0);

    (bool Owned, bool InUse, int Price) HighlightedCharacterState() =>
        (Characters.IsCharacterUnlocked(HighlightedCharacter), Characters.CurrentSelChar == HighlightedCharacter,
            UnlockPrice(HighlightedCharacter));

    static void ShowCaps(CharactersUI row, Character character)
    {
        // A character that requires no caps shows no bar, and its description is replaced by the
        // free text; otherwise the description is left as it was.
        bool needsCaps = character.ReqCharToken > 0;
        row.progress.Object.SetActive(needsCaps);
        row.progressLabel.Object.SetActive(needsCaps);
        if (needsCaps) character.ShowProgress(row.progress, row.progressLabel);
        else row.description.Text = Globals.Translated("FREE CHARACTER");
    }

    static void ShowLinkedPowerUp(CharactersUI row, PowerUpTypes powerUp)
    {
        bool linked = powerUp != PowerUpTypes.None;
        row.notification.SetActive(linked);
        row.powerupImage.Transform.Parent!.Object.SetActive(linked);
        // The old sprite may stay in place, since the picture's parent has just been hidden.
        if (!linked) return;

        row.powerupImage.SpriteName = GetSpriteNameForPowerup(powerUp);
        // The power-up's name is translated first, then put into the translated sentence, so both
        // follow the player's language.
        row.powerupDesc.Text = string.Format(Globals.GetText("Gear_LinkedPowerUp"), Globals.GetText(GetPowerupLabelId(powerUp)));
    }
}
