using Hero = Torvik.Game.Economy.LittleVellioManager.Character;

namespace Torvik.Game.Economy;

/// <summary>What follows from a hero's place in the carousel.</summary>
public static class Heroes
{
    /// <summary>The heroes that have a place in the carousel.</summary>
    public const int Count = 5;

    /// <summary>The three that wear add-ons, in carousel order.</summary>
    public static readonly Hero[] Variants = [Hero.VELLIO_WARRIOR, Hero.VELLIO_MIGHTY, Hero.VELLIO_SUPREME];

    /// <summary>The text id of each hero's name, in carousel order. The ids are kept as saved; the names are in the table.</summary>
    public static readonly string[] NameIds = ["Vellio", "Warrior Vellio", "Mighty Vellio", "Supreme Vellio", "Sarvi"];

    public static bool IsInCarousel(this Hero hero) => hero is >= Hero.VELLIO and <= Hero.SARVI;

    public static bool HasAddOns(this Hero hero) => hero is >= Hero.VELLIO_WARRIOR and <= Hero.VELLIO_SUPREME;

    /// <summary>The hero's name in English, whatever the player's language.</summary>
    public static string EnglishName(this Hero hero)
    {
        string id = NameIds[hero.IsInCarousel() ? (int)hero : (int)Hero.VELLIO];
        return LocalizationXML.English_Dic.GetValueOrDefault(id, id);
    }

    public static string AddOnsKey(this Hero hero) => DataManager.AddOnsKey(hero.ToString());

    /// <summary>The last stage whose pieces the hero owns.</summary>
    public static CharacterEquip.CharacterState Stage(this Hero hero)
    {
        _ = Enum.TryParse(Prefs.GetString(DataManager.StageKey(hero.ToString()), ""), out CharacterEquip.CharacterState stage);
        return stage;
    }

    // The two enumerations agree in their names, not in their numbers.
    public static CharacterData.eCharacter ToDesignerCharacter(this Hero hero) =>
        Enum.Parse<CharacterData.eCharacter>(hero.ToString());

    public static Hero ToHero(this CharacterData.eCharacter character) => Enum.Parse<Hero>(character.ToString());
}
