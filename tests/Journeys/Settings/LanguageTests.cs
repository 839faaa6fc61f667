using System.Text.RegularExpressions;
using Torvik.Workshop;

namespace Torvik.Tests;

/// <summary>The table of texts, and how Hindi reaches a label.</summary>
public sealed class LanguageTests
{
    [Theory]
    [InlineData("\u0915\u093F", "\u093F\u0915")]
    [InlineData("\u0915\u093F\u093F", "\u093F\u093F\u0915")]
    [InlineData("\u0915  \u093F\u0915", "\u0915  \u093F\u0915")]
    public void ReorderingMovesTheVowelSignWithinItsWord(string logical, string drawn) =>
        Assert.Equal(drawn, Devanagari.Reorder(logical));

    [Fact]
    public void HindiReachesTheShapingRendererInItsTypedOrder()
    {
        const string Word = "मिशन";
        using var game = Journey.Regular(prepare: () => Prefs.SetInt(DataManager.Keys.Language, (int)LanguageSelectionType.Arabic));
        Assert.True(game.Shows(Word), game.Describe());
        Assert.All([Fix3dTextCS.hindiglyphchange(Word), Fix3dTextCS.Arabic(Word), FixGUITextCS.Arabic_txt(Word), ArabicShaper.Shape(Word)],
            shown => Assert.Equal(Word, shown));
    }

    [Fact]
    public void EveryPrizeAndPopupHasItsTextAndBothLanguagesHaveTheSamePlaces()
    {
        using var game = Journey.Regular();
        var prizeIds = Enum.GetValues<PowerUpDataManager.eRewardType>().Select(RewardKind.Of).OfType<RewardKind>()
            .SelectMany(kind => new[] { kind.NameId, kind.BoxNameId, kind.DescriptionId });
        Assert.Empty(prizeIds.Concat(MysteryBox.adonlocalization).Except(LocalizationXML.English_Dic.Keys));

        var getters = typeof(PopupTexts).GetMethods().Where(method => method.DeclaringType == typeof(PopupTexts));
        Assert.All(getters, getter => Assert.NotEqual("", getter.Invoke(PopupTexts.instance, null)));
        Assert.All(LocalizationXML.English_Dic, row => Assert.Equal(Places(row.Value), Places(LocalizationXML.Arabic_Dic[row.Key])));

        static string[] Places(string text) => [.. Regex.Matches(text, @"\{\d\}").Select(place => place.Value).Order()];
    }
}
