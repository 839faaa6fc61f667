/*
 * Drives ad requests from the rules file to their result, with the test deciding how each shown ad
 * ends. Launch restarts the game and loads the rules, a show call puts an ending into the showing
 * queue, and End takes it out and answers it. Results arrive through the callback given to the
 * show call. Time moves only when a test steps or skips it, so the pacing and the daily cap can be
 * checked to the second or day.
 */
using Torvik.Platform;
using static ZQPlugins.AdMediation.AdMediationManager;

namespace Torvik.Tests;

/// <summary>The mediation over the two stand-in networks, with the test in the place of the panel.</summary>
public sealed class MediationTests : IDisposable
{
    /// <summary>
    /// Members without the outer braces, which Launch adds. NOBODY names no network and has to be
    /// passed over, and the names differ in case from list to list.
    /// </summary>
    const string Networks = """
        "enabledAdSdk": ["ironSource", "POKKT"], "defaultSdkOrderForVideoRewardAds": ["NOBODY", "IRONSOURCE", "POKKT"],
        "defaultSdkOrderForInterstitialAds": ["IRONSOURCE", "POKKT"]
        """;

    /// <summary>
    /// The region is the country that the rules are looked up for.
    /// </summary>
    readonly FrameworkGame game = new(machine: new Machine { Region = "IN" });
    readonly Queue<Action<bool>> showing = [];
    readonly List<AdRequestInfo> results = [];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("IRONSOURCE", true)]
    [InlineData("IRONSOURCE", false)]
    [InlineData("POKKT", true)]
    [InlineData("POKKT", false)]
    public void AVideoEndsInOneResultThatPaysOnlyIfItWasWatched(string network, bool isWatched)
    {
        Launch($$""" "placements": [{"name": "Retry", "sdkOrder": ["{{network}}", "POKKT"]}] """);
        // IRONSOURCE has a video right after Launch, POKKT a step later.
        Assert.Equal(network == "IRONSOURCE", IsVideoAdAvailable("Retry"));
        game.Step();
        Assert.True(IsVideoAdAvailable("Retry"));

        ShowVideoAd("Retry", results.Add);
        game.Step(2);
        Assert.False(IsVideoAdAvailable("Retry"));
        Assert.Empty(results);
        End(isWatched);

        var result = Assert.Single(results);
        Assert.Equal((network, isWatched, !isWatched), (result.RequestedSDK.ToString(), result.IsRewardDue, result.IsRequestFailed));
        // An unwatched video must not pass the request on to POKKT, the second in the order, so
        // nothing more may be waiting.
        Assert.Empty(showing);
        Assert.True(IsVideoAdAvailable("Retry"));
    }

    [Theory]
    [InlineData("IRONSOURCE")]
    [InlineData("POKKT")]
    public void ARewardsCallbackMayStartAnotherVideo(string network)
    {
        Launch($$""" "placements": [{"name": "A", "sdkOrder": ["{{network}}"]}, {"name": "B", "sdkOrder": ["{{network}}"]}] """);
        PreloadVideoAd("A", null);
        PreloadVideoAd("B", null);
        game.Step();

        // B is requested while A's result is still being delivered. The second End would find an
        // empty queue if that request were lost.
        ShowVideoAd("A", _ => ShowVideoAd("B", results.Add));
        End(isWatched: true);
        End(isWatched: true);

        Assert.True(Assert.Single(results).IsRewardDue);
    }

    [Fact]
    public void ANetworkWithoutAnAdPassesTheRequestOn()
    {
        Launch(""" "placements": [{"name": "Retry", "sdkOrder": ["POKKT", "IRONSOURCE"]}] """);

        // POKKT comes first in the order but has no video this early, so the request falls through
        // to IRONSOURCE.
        ShowVideoAd("retry", results.Add);
        End(isWatched: true);

        Assert.Equal(AdSdk.IRONSOURCE, Assert.Single(results).RequestedSDK);
    }

    [Theory]
    [InlineData("offline")]
    [InlineData("unparsable")]
    [InlineData("nameless")]
    public void WithNothingToShowTheRequestFailsInsideTheCall(string reason)
    {
        Launch();
        Host.IsReachable = reason != "offline";
        // This replaces the good rules that Launch has just loaded, and none of them may stay in
        // use.
        if (reason == "unparsable") AdMediationConfig.Initialize("{");
        var placement = reason == "nameless" ? "" : "Retry";

        ShowVideoAd(placement, results.Add);

        // No step has run since the show call, so the failure must have been reported before it
        // returned.
        Assert.True(Assert.Single(results).IsRequestFailed);
        Assert.False(IsVideoAdAvailable(placement));
    }

    [Fact]
    public void ADailyCapCountsWatchedVideosAndOutlivesARestart()
    {
        const string Capped = """ "placements": [{"name": "Boost", "frequencyPerDay": {"In": 2, "others": 9}}] """;
        Launch(Capped);
        // The cap of 2 for "In" applies to region IN whatever the case. If the unwatched video
        // counted, the third would not be shown and End would throw on an empty queue.
        foreach (bool isWatched in (bool[])[true, false, true])
        {
            ShowVideoAd("Boost", results.Add);
            End(isWatched);
        }
        Assert.False(IsVideoAdAvailable("Boost"));

        // The count has to be stored, as this restart keeps the day; skipping a day then frees the
        // placement.
        Launch(Capped);
        Assert.False(IsVideoAdAvailable("Boost"));
        game.Time.Skip(TimeSpan.FromDays(1));
        Assert.True(IsVideoAdAvailable("Boost"));
    }

    [Fact]
    public void TheBuiltInPacingKeepsInterstitialsFromLaunchesVideosAndEachOther()
    {
        for (int launch = 1; launch <= 3; launch++)
        {
            Launch(rules: null);
            // Initializing twice in one launch must not count as two launches, or the fourth would
            // seem to come early.
            ZQAdMediationManager.Initialize(30);
            Assert.False(IsDueAfter(1000));
        }
        Launch(rules: null);
        // The skips add up, left to right: 299 seconds is too soon and 301 is enough, so the wait
        // is about 300. An unwatched video starts it again, and an interstitial makes it about
        // 600.
        Assert.Equal((false, true), (IsDueAfter(299), IsDueAfter(2)));

        ShowVideoAd("Retry", results.Add);
        End(isWatched: false);
        Assert.Equal((false, true), (IsDueAfter(299), IsDueAfter(2)));

        ShowInterstitialAd("Store", results.Add);
        End(isWatched: true);
        Assert.Equal((true, false), (results[1].IsRequestSuccessfull, results[1].ShouldReleaseReward));
        Assert.Equal((false, true), (IsDueAfter(599), IsDueAfter(2)));

        bool IsDueAfter(int seconds)
        {
            game.Time.Skip(TimeSpan.FromSeconds(seconds));
            return IsInterstitialAdAvailable("Store");
        }
    }

    /// <summary>
    /// An enabled country beats a disabled one, but not the switch for all countries. Barring
    /// IRONSOURCE alone leaves nothing, as POKKT has no ad ready yet. The age of 30 given to
    /// Initialize is below a safe age of 31. Null members count as absent. In the last row India is
    /// in both tiers, and TIER_2, listed first, applies its minimum of 5 and blocks videos.
    /// </summary>
    [Theory]
    [InlineData(""" "disabledCountryList": ["IN"] """, false, false)]
    [InlineData(""" "disabledCountryList": ["IN"], "enabledCountryList": ["IN"] """, true, true)]
    [InlineData(""" "shouldDisableAdSdksForAllCountries": true, "enabledCountryList": ["IN"] """, false, false)]
    [InlineData(""" "enableAdSdkForCountry": {"IRONSOURCE": ["FR"]} """, false, false)]
    [InlineData(""" "enableAdSdkForCountry": {"IRONSOURCE": ["IN"]}, "disableAdSdkForCountry": {"IRONSOURCE": ["IN"]} """, true, true)]
    [InlineData(""" "safeAgeForChildren": 31, "sdkNotAllowedForChildrenList": ["ironsource"] """, false, false)]
    [InlineData(""" "placements": null, "disabledCountryList": null, "tierWiseAdMonetizationConfig": null """, true, true)]
    [InlineData(""" "tierWiseAdMonetizationConfig": {"paidUserRangeToShowAds": {"OTHERS": {"min": 0, "max": 0}}} """, true, false)]
    [InlineData(""" "tierWiseAdMonetizationConfig": {"minDaysToShowInterstitialAds": {"OTHERS": 7}} """, true, false)]
    [InlineData("""
        "tierWiseAdMonetizationConfig": {"countriesTierForRewardedAds": {"TIER_2": ["in"], "TIER_1": ["IN"]},
            "minUserXPToShowRewardedAds": {"TIER_1": 0, "TIER_2": 5}}
        """, false, true)]
    public void TheRulesDecideWhatAnAdultInIndiaIsOffered(string rules, bool video, bool interstitial)
    {
        Launch(rules);

        Assert.Equal((video, interstitial), (IsVideoAdAvailable("Retry"), IsInterstitialAdAvailable("Store")));
    }

    /// <param name="rules">Members to add to a file that enables both networks; null keeps the built-in file.</param>
    void Launch(string? rules = "")
    {
        // The views are provided after the restart, so that this launch shows its ads through the
        // queue. The rules come after Initialize and replace the built-in ones.
        game.Restart().Boot().Step(3);
        Host.Provide<IAdViews>(new QueuedViews(showing));
        ZQAdMediationManager.Initialize(30);
        if (rules is not null) AdMediationConfig.Initialize($"{{{Networks}, {rules}}}");
        game.Step(3);
    }

    /// <summary>
    /// The first steps let the request reach the views and the last ones let the result come back.
    /// Dequeue throws if nothing was shown, so End is also a check.
    /// </summary>
    void End(bool isWatched)
    {
        game.Step(2);
        showing.Dequeue()(isWatched);
        game.Step(2);
    }

    sealed class QueuedViews(Queue<Action<bool>> showing) : IAdViews
    {
        public void ShowVideo(float seconds, Action<bool> ended) => showing.Enqueue(ended);

        /// <summary>
        /// An interstitial can only be closed, so the value passed to End makes no difference here.
        /// </summary>
        public void ShowInterstitial(Action closed) => showing.Enqueue(_ => closed());

        public SceneObject ShowBanner(BannerPosition position) => throw new NotSupportedException();
    }
}
