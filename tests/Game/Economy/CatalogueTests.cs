/*
 * Checks the shipped tables themselves, not the code that reads them, so a designer's edit can
 * make these tests fail. The tests load the tables through the game's own readers, or as raw XML
 * where two languages are compared, and hold them to relations that the rules rely on.
 */
using System.Xml.Linq;

namespace Torvik.Tests;

/// <summary>What the rules take for granted about the designers' tables.</summary>
public sealed class CatalogueTests : IDisposable
{
    // Any longer, and a head start could carry the runner over the first boss gate.
    const float LongestHeadStart = 15;

    readonly FrameworkGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("GD_PowerUp_ROW", "GD_PowerUp_Arabic_ROW")]
    [InlineData("GD_Upgrades", "GD_Upgrades_Arabic")]
    public void BothLanguagesHaveTheSameNumbers(string english, string hindi)
    {
        // Compares the leaf cells in document order, leaving out the translated names and
        // descriptions, so a row moved in one language fails like a changed number.
        static IEnumerable<string> Numbers(string table) => XDocument.Parse(Resources.Text(table)!).Descendants()
            .Where(cell => !cell.HasElements && cell.Name.LocalName is not ("Name" or "Description")).Select(cell => cell.Value);

        Assert.Equal(Numbers(english), Numbers(hindi));
    }

    [Fact]
    public void GearHasAPriceForEachLevelAndItsHeadStartsEndInTime()
    {
        var gear = new SpecialPowerUpData().data;
        Assert.True(SpecialPowerUpData.SafeCheck(gear));
        Assert.Distinct(gear.AllItems().Select(item => item.name));
        Assert.All(gear.AllItems(), item => Assert.Equal(item.upgradeCost.Length, item.upgradeDuration.Length));
        Assert.All([.. gear.headStarts, .. gear.megaHeadStarts],
            item => Assert.InRange(item.upgradeDuration.Max(), 1, LongestHeadStart));
    }

    [Fact]
    public void EveryAddOnCanBeWonAndNoUniformIsFreeBeforeItsLastCap()
    {
        var tables = DataHandler.Load();
        // The enum's first value is skipped. The add-ons of all sets are sorted and compared as a
        // list, so one that is missing fails, and so does one that is listed twice.
        Assert.All(Heroes.Variants, hero => Assert.Equal(Enum.GetValues<Add_On_Rewards.eAddOns>()[1..],
            tables.OddsOf(hero).m_AdonsDataList.SelectMany(set => set.m_UnlockAdonsDatalist).Select(piece => piece.m_adons).Order()));

        var uniforms = JsonRecords.FromBuiltIn<CharacterInfoData>(CharacterInfoData.FileName)!;
        // With 10 caps worth 50 gold each, a price of 501 passes and 500 fails, because the caps
        // alone would already cover it. The first uniform is exempt.
        Assert.All(uniforms.CharacterInfoList[1..],
            one => Assert.True(one.UnlockAmount > one.ReqCharToken * uniforms.CharTokenValueInGold));
    }
}
