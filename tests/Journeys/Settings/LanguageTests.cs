/*
 * Checks texts at three depths: the character order that reaches the renderer, the finished lines
 * on the game's labels, and the tables behind them. The label cases share one table, Composed,
 * which pairs the steps that bring a text up with a way to find its label.
 * LanguageSelectionType.Arabic is the setting under which the game shows Hindi, and Arabic_Dic
 * holds the texts for it.
 */
using System.Text.RegularExpressions;
using Torvik.Workshop;

namespace Torvik.Tests;

/// <summary>The table of texts, and how Hindi reaches a label.</summary>
public sealed class LanguageTests
{
    /// <summary>
    /// The sign U+093F is typed after its consonant but drawn before it. Two in a row both move
    /// ahead of the consonant, while one that follows spaces stays put, since it has no consonant
    /// of its own word to cross.
    /// </summary>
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
        // The second character of the word is the vowel sign, so a function that still reordered
        // would put it first and fail here.
        Assert.All([Fix3dTextCS.hindiglyphchange(Word), Fix3dTextCS.Arabic(Word), FixGUITextCS.Arabic_txt(Word), ArabicShaper.Shape(Word)],
            shown => Assert.Equal(Word, shown));
    }

    /// <summary>Where the game puts a text together itself, and the label that shows it.</summary>
    static readonly Dictionary<string, (Action<Journey> Open, Func<Label> Shown)> Composed = new()
    {
        ["the next level"] = (_ =>
        {
            // The screen names the level to come, so a stored 5 reads as 6 in the expected lines.
            Journey.Record.SetProgressionLevel(5);
            Journey.Gui.showGUI(GUIState.LevelNext);
        }, () => Journey.Gui.levelNextCurrentLevel),
        ["a finished add-on"] = (game => game.WithBoxes(0, milestones: 1).WithAddOnsOnePartShort().OpenFreeBox().OpenBox(),
            () => MysteryBox.instance.m_AdonRequireLabel),
        ["last week's winners"] = (game =>
        {
            game.Click(ClickType.Leaderboards).Click(ClickType.ShowLeaderboard).Click(Globals.GetText("LogIn"))
                .Click(ClickType.DisablePopup).Click(ClickType.WeeklyChallengeFacebookPopup);
            // The months differ in length and case, so that both spellings must become the same
            // Hindi word, while English shows them as they came.
            var winners = new[] { new { rank = 1, name = "Asha", StartDate = "07 Dec", EndDate = "13 december", points = 9 } };
            SocialManager.instance.ParseUserInfo_WC(ZQJsonHelper.Serialize(new { LastWeeksWinner = winners })!);
            game.Click("Winners");
        }, () => CanvasProbe.VisibleLabels().First(label => label.Name == "Week")),
        ["the hero in use"] = (game => game.Click("Heroes"), InUse),
        ["the gear in use"] = (game => game.Click("Gear").Click("Gear_Boards"), InUse),
        ["a shield's last upgrade"] = (game =>
        {
            // One level below the top, so that a single purchase completes the upgrade; the coins
            // added next are there to pay for it.
            Journey.Record.SetUpgradeLevel(ShieldUpgrade, UpgradeDataItem.TopLevel - 1);
            Journey.Record.adjustTotalCoins(100_000, "test");
            game.Click(ClickType.Upgrades).Click($"Upgrade {ShieldUpgrade}");
        }, () => Journey.Gui.FullyupgradePopupDescLabel),
        ["the awards kept here"] = (game =>
        {
            GPGSManager.Instance.ShowAchievementsUI();
            game.Wait(1);
        },
            () => CanvasProbe.VisibleLabels().Single(label => label.Object.Name == "Note")),
        ["the free power-up"] = (game => game.Click(ClickType.PlaceholderTutorial).Wait(6),
            () => CanvasProbe.VisibleLabels().Single(label => label.Text == Globals.GetText("Boost_Text"))),
    };

    const string ShieldUpgrade = "3";

    /// <summary>
    /// Serves both the heroes and the gear, as it looks only for a label whose parent is named "In
    /// use".
    /// </summary>
    static Label InUse() => CanvasProbe.VisibleLabels().First(label => label.Object.Parent?.Name == "In use");

    // Hindi says a level's number after its word, as the level's shield does. A finished part, the hero or the gear in use, a
    // power-up at its top and the awards may be of either gender or number, and what is said of them fits all.
    [Theory]
    [InlineData("the next level", LanguageSelectionType.English, "Level 6")]
    [InlineData("the next level", LanguageSelectionType.Arabic, "स्तर 6")]
    [InlineData("a finished add-on", LanguageSelectionType.English, "Unlocked")]
    [InlineData("a finished add-on", LanguageSelectionType.Arabic, "अब आपके पास!")]
    [InlineData("last week's winners", LanguageSelectionType.English, "07 Dec - 13 december")]
    [InlineData("last week's winners", LanguageSelectionType.Arabic, "07 दिसंबर - 13 दिसंबर")]
    [InlineData("the hero in use", LanguageSelectionType.English, "Equipped")]
    [InlineData("the hero in use", LanguageSelectionType.Arabic, "चयनित")]
    [InlineData("the gear in use", LanguageSelectionType.Arabic, "चयनित")]
    [InlineData("a shield's last upgrade", LanguageSelectionType.English, "Fully upgraded!")]
    [InlineData("a shield's last upgrade", LanguageSelectionType.Arabic, "सारे अपग्रेड पूरे हो चुके हैं!")]
    [InlineData("the awards kept here", LanguageSelectionType.Arabic, "यह सब सिर्फ़ इसी कंप्यूटर पर रहता है।")]
    [InlineData("the free power-up", LanguageSelectionType.Arabic, "के साथ")]
    public void WhatTheGamePutsTogetherReadsInTheOrderAndFormsOfItsLanguage(string where, LanguageSelectionType language,
        string line)
    {
        using var game = Journey.Regular(prepare: () => Prefs.SetInt(DataManager.Keys.Language, (int)language));
        var (open, shown) = Composed[where];
        open(game);
        // The label is looked up only after the steps have run, because it may not be on screen
        // before them.
        var label = shown();
        // Each laid-out line is searched on its own, so an expected text that wraps onto a second
        // line fails.
        Assert.True(label.Lines.Any(laidOut => laidOut.Contains(line)), $"{string.Join(" | ", label.Lines)}\n{game.Describe()}");
    }

    [Fact]
    public void EveryPrizeAndPopupHasItsTextAndBothLanguagesHaveTheSamePlaces()
    {
        using var game = Journey.Regular();
        // OfType drops the reward types for which no kind is given, so only real kinds have their
        // three ids checked.
        var prizeIds = Enum.GetValues<PowerUpDataManager.eRewardType>().Select(RewardKind.Of).OfType<RewardKind>()
            .SelectMany(kind => new[] { kind.NameId, kind.BoxNameId, kind.DescriptionId });
        // Except leaves the ids that have no row in the English table, and a failure lists them.
        Assert.Empty(prizeIds.Concat(MysteryBox.adonlocalization).Except(LocalizationXML.English_Dic.Keys));

        // Property getters count as methods here, and the filter leaves out those inherited from a
        // base type. Each is invoked without arguments, so a public method with a parameter added
        // to PopupTexts would make this test throw.
        var getters = typeof(PopupTexts).GetMethods().Where(method => method.DeclaringType == typeof(PopupTexts));
        Assert.All(getters, getter => Assert.NotEqual("", getter.Invoke(PopupTexts.instance, null)));
        Assert.All(LocalizationXML.English_Dic, row => Assert.Equal(Places(row.Value), Places(LocalizationXML.Arabic_Dic[row.Key])));

        // Sorting lets a translation change the order of its places: "{1} of {0}" matches "{0} of
        // {1}". Repeats still count, so a place used twice in one language must be used twice in
        // the other. Only a single digit between braces is recognised.
        static string[] Places(string text) => [.. Regex.Matches(text, @"\{\d\}").Select(place => place.Value).Order()];
    }
}
