/*
 * Rewards the runner on contact and then deactivates itself. OnTriggerEnter sorts the contact by
 * layer, Take picks the reward by powerUpType, and the timed power-ups go on to StartOrStore,
 * which either starts them or adds them to the stock. A cap settles its character when it is
 * enabled, and Take later credits that same character. The token and safe box rewards are static
 * because Collectible gives them too.
 */
namespace Torvik.Game.World;

/// <summary>A pickup that acts at once: a power-up, token, safe box, cap or festival item.</summary>
public sealed class PowerUpObject : CollidableObject
{
    /// <summary>
    /// The index in upgradeDataItem of the entry whose duration sets how long a trail of coins is
    /// laid.
    /// </summary>
    const int JetPackUpgrade = 4;
    const float ScoreBoosterSeconds = 4;

    public required PowerUpTypes powerUpType;

    /// <summary>For a cap, the character towards whom it counts; its renderer, on this object, takes that character's texture.</summary>
    CharacterTypes charType;

    static DataManager Data => DataManager.instance;

    /// <summary>
    /// Read afresh at each use, so it already shows the change after TakeOff has deactivated a head
    /// start.
    /// </summary>
    static SpecialPowerUpTypes RunningSpecial => PowerUpManager.instance.activeSpecialPowerUp;

    public override void init()
    {
        base.init();
        objectType = ObjectType.PowerUp;
    }

    protected override void OnEnable()
    {
        if (powerUpType != PowerUpTypes.Cap || !CharacterManager.instance.IsAlive()) return;
        // Chosen once per enabling and kept, so that the texture shown and the character credited
        // in Take agree.
        charType = (CharacterTypes)CharacterManager.instance.GetNextCharacterToken();
        // An index beyond the texture list gives null here instead of throwing.
        Get<Renderer>()?.Texture = GameManager.instance.torvikMainTextures.ElementAtOrDefault((int)charType);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Layer == Layers.Player)
        {
            Take();
            // Everything but a safe box or a milestone restarts the distance run without
            // power-ups, even a token, a cap or a festival item.
            bool isPowerUp = powerUpType is not (PowerUpTypes.MysteryBox or PowerUpTypes.MileStone);
            if (isPowerUp) Data.SetCumulativeDistanceMovedForMission_NoPowerUps(0);
            deactivate();
        }
        else if (RunningSpecial != SpecialPowerUpTypes.None)
        {
            // During a special power-up, a touch from any layer but the runner's removes the
            // pickup without a reward.
            deactivate();
        }
    }

    /// <summary>
    /// Has to be run as a routine: calling it only creates the enumerator, and the multiplier
    /// returns to 1 once the wait has passed.
    /// </summary>
    public IEnumerator<Wait> Disable_Score_Booster()
    {
        yield return Wait.Seconds(ScoreBoosterSeconds);
        Data.scoreMult = 1;
    }

    /// <summary>
    /// Adds one token both to the player's currency and to the level's own count. A pickup of type
    /// Revive ends here too, so it gives a token rather than a revival.
    /// </summary>
    internal static void TakeToken()
    {
        Data.addToCurrency(1);
        Data.setLevelPremiumCoins(1);
        PlayJingle(SoundEffects.Collectable_Token);
    }

    internal static void TakeSafeBox()
    {
        Data.AddWaitingMysteryBoxes(1);
        AudioManager.instance.playSoundEffect(SoundEffects.SafeBox);
    }

    void Take()
    {
        switch (powerUpType)
        {
            case PowerUpTypes.DoubleCoin:
                Data.SetNumOfDoubleCoinPowerUpsCollectedForMission(Data.GetNumOfDoubleCoinPowerUpsCollectedForMission() + 1);
                // Passes the stock's update method itself, which StartOrStore calls only if the
                // power-up is not started.
                StartOrStore(Data.UpdateCoinDoublerCount);
                break;
            case PowerUpTypes.CoinMagnet:
                Data.SetNumOfMagnetPowerUpsCollected(Data.GetNumOfMagnetPowerUpsCollected() + 1);
                PlayJingle(SoundEffects.Collectable_Magnet);
                StartOrStore(Data.UpdateMagnetCount);
                break;
            case PowerUpTypes.Invincibility:
                Data.SetNumOfShieldPowerUpCollected(Data.numOfShieldPowerUpsCollected + 1);
                Data.SetNumOfShieldPowerUpCollectedForMission(Data.GetNumOfShieldPowerUpsCollectedForMission() + 1);
                PlayJingle(SoundEffects.Collectable_Shield);
                StartOrStore(Data.UpdateShieldCount);
                break;
            case PowerUpTypes.SpeedIncrease:
                Data.SetNumOfSpeedPowerUpsCollected(Data.numOfSpeedPowerUpsCollected + 1);
                StartOrStore(Data.UpdateSpeedBoostCount);
                PlayJingle(SoundEffects.SpeedBoost);
                break;
            case PowerUpTypes.Revive:
                TakeToken();
                break;
            case PowerUpTypes.MysteryBox:
                TakeSafeBox();
                break;
            case PowerUpTypes.MileStone:
                Data.numOfMilestonePowerUpCollected++;
                break;
            case PowerUpTypes.JetPack:
                TakeOff();
                break;
            case PowerUpTypes.Matki:
                AudioManager.instance.playSoundEffect(SoundEffects.Letters);
                GameManager.instance.maktiCollected++;
                break;
            case PowerUpTypes.Modak:
                AudioManager.instance.playSoundEffect(SoundEffects.Letters);
                GameManager.instance.modakCollected++;
                break;
            case PowerUpTypes.Cap:
                AudioManager.instance.playSoundEffect(SoundEffects.Letters);
                // Credits the character chosen in OnEnable, whose texture the cap has been
                // wearing.
                CharacterManager.instance.SetCharCollectedTokens(charType, 1);
                break;
        }
    }

    /// <summary>During a special power-up the pickup joins the player's stock instead of starting.</summary>
    void StartOrStore(Action<int> addToStock)
    {
        // Exactly one of the two happens: the power-up starts now, or the stock grows by one.
        if (RunningSpecial == SpecialPowerUpTypes.None) GameManager.instance.activatePowerUp(powerUpType, true);
        else addToStock(1);
    }

    /// <summary>
    /// Unlike the power-ups that can be stored, a jetpack starts even during a special power-up; a
    /// head start of either kind is ended first.
    /// </summary>
    static void TakeOff()
    {
        if (RunningSpecial is SpecialPowerUpTypes.HeadStart or SpecialPowerUpTypes.MegaHeadStart)
        {
            PowerUpManager.instance.DeactivateSpecialPowerUp();
        }
        float seconds = UpgradeData.instance.upgradeDataItem[JetPackUpgrade].getDuration();
        // The target must be set before SpawnSkyCoins, which reads it. The flight's length is
        // speed times seconds: 105 metres at 10.5 metres a group gives a target of 10, and the
        // spawning loop, which includes its upper bound, lays 11 groups.
        FlyCoinsManager.instance.SetTotalCoinGroupsToSpawn(PlayerController.instance.flyingSpeed * seconds);
        FlyCoinsManager.instance.SpawnSkyCoins();
        Data.TotalJetpackCollectedForMission++;
        GameManager.instance.activatePowerUp(PowerUpTypes.JetPack, true);
    }

    /// <summary>The tuneful pickup sounds are silenced with the music as well.</summary>
    static void PlayJingle(SoundEffects sound)
    {
        // Sounds played directly through AudioManager in this class, such as those of the safe box
        // and the cap, skip this check of the music setting.
        if (Data.getMusicState()) AudioManager.instance.playSoundEffect(sound);
    }
}
