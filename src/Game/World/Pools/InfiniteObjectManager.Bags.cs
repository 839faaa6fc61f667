namespace Torvik.Game.World;

// The bags from which the next power-up and the next collectible are drawn.
public sealed partial class InfiniteObjectManager
{
    public readonly ShuffleData powerUpsIndices = new();
    public readonly ShuffleData collectibleIndices = new();

    /// <summary>The position in the bag's collection of its next template.</summary>
    public int GetNextShuffledElement(ShuffleData bag) => bag.GetNextShuffledElement();

    /// <summary>Refills the bag with each power-up once, and <paramref name="frequency"/> more of the character's own.</summary>
    public void SetPowerupFrequency(PowerUpTypes type, int frequency) =>
        powerUpsIndices.Refill(
            [.. Enumerable.Range(0, powerUps.Length), .. Enumerable.Repeat(GetPowerUpIndex(type), Math.Max(0, frequency))]);

    public void RemoveCapFromCollectables() =>
        collectibleIndices.Refill(Enumerable.Range(0, collectibles.Length).Where(i => collectibles[i].powerUpType != PowerUpTypes.Cap));

    public int GetPowerUpIndex(PowerUpTypes type) => type switch
    {
        PowerUpTypes.DoubleCoin => 1,
        PowerUpTypes.SpeedIncrease => 2,
        PowerUpTypes.Invincibility => 3,
        PowerUpTypes.JetPack => 4,
        _ => 0,
    };

    void FillBags()
    {
        var characters = CharacterManager.instance;
        var chosen = characters.CurrentSelChar;
        SetPowerupFrequency(characters.GetLinkedPowerup(chosen), characters.GetPowerupFrequency(chosen));
        if (characters.IsAllCharacterUnlocked()) RemoveCapFromCollectables();
        else collectibleIndices.Initialize(collectibles.Length, 1);
    }
}
