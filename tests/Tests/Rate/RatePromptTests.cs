/*
 * Drives the rating popup and the store review through APIRateGame and checks when they appear,
 * what they report and what they save. StartWith publishes remote conditions and starts the app,
 * StartLevel imitates the start of a level, and ForcePrompt asks regardless of level. Results of
 * forced prompts gather in one list, and a test host shared with the prompt shows whether it is
 * open. Calls are followed by frames, since the popup is looked for after them.
 */
using Underneath.Tests.Analytics;

namespace Underneath.Tests.Rate;

public sealed class RatePromptTests : BackEndApp
{
    private const string Question = "What do you think about this game?", StorePage = "App store", Review = "Review this app";

    private readonly List<(RateOptions, string?)> reports = [];
    private readonly TestToolkitHost game = new();

    /// <summary>
    /// Registered before a test starts the app, so the prompt reads the level from this host and
    /// sets isShowingRate on it.
    /// </summary>
    public RatePromptTests() => Run.Services.Add<IToolkitHost>(game);

    /// <summary>
    /// An empty string and a value of the wrong type both fall back to 12 and then 15 levels more.
    /// A gap of 2147483647 added to 3 would overflow an int, so that row checks that the question
    /// is not repeated. The session row asks at no level, as this run is one session and two are
    /// needed.
    /// </summary>
    [Theory]
    [InlineData("\"\"", 12, 27)]
    [InlineData("""{"useLevelCount":true,"firstLevelShowRate":3,"numberLevelBetweenShowRate":10}""", 3, 13, 23)]
    [InlineData("""{"useLevelCount":true,"firstLevelShowRate":3,"numberLevelBetweenShowRate":2147483647}""", 3)]
    [InlineData("""{"useSessionsCount":true,"minSessiosnCount":2}""")]
    [InlineData("""{"firstLevelShowRate":"soon"}""", 12, 27)]
    public void APlayerWhoDeclinesIsAskedAtTheLevelsOfTheConditionsInForce(string rateOrder, params int[] expected)
    {
        StartWith(rateOrder);
        var asked = new List<int>();
        for (var level = 1; level <= 30; level++)
        {
            StartLevel(level);
            if (!Shows(Question))
                continue;
            asked.Add(level);
            Click("Not now");
        }
        Assert.Equal(expected, asked);
    }

    /// <summary>
    /// Both apps run on the same Device, so saved counts outlive the first. Each run calls
    /// ShowRatePopup twice: if calls were counted instead of runs, the first would already reach 2
    /// and ask.
    /// </summary>
    [Fact]
    public void ASessionIsCountedOnceARun()
    {
        bool AskedAfterRestart()
        {
            using var app = new TestApp(Device);
            app.Run.Resources.OverrideSettings(RateGameData.ResourceName,
                """{"displayConditions":{"useSessionsCount":true,"minSessiosnCount":2}}""");
            APIRateGame.ShowRatePopup(null);
            APIRateGame.ShowRatePopup(null);
            app.Step();
            return app.Shows(Question);
        }

        Assert.Equal((false, true), (AskedAfterRestart(), AskedAfterRestart()));
    }

    [Fact]
    public void AGoodRatingLeadsToTheStoreAndTenLevelsOnToOneReview()
    {
        StartAfresh();
        StartLevel(12);
        Click("Rate");
        // "Rate" without a chosen star leaves the popup open.
        Assert.True(game.isShowingRate);
        Click("Star 3");
        // The last star clicked counts, so 4 is submitted and not 3.
        Click("Star 4");
        Click("Rate");
        Assert.True(Shows(StorePage) && !game.isShowingRate);
        Assert.Equal(["rate_show rate_position='level_start'", "rate_submit rate_star='4'"], Device.Analytics.Lines);
        // Level 12 is stored as 11, because the host's CurrentLevel is one below the level asked
        // about. The review then comes at 11 + 10 = 21.
        Assert.Equal((1, 11), (Run.Stored.GetInt("isTavRated"), Run.Stored.GetInt("levelRated")));
        Click("Back to the game");

        StartLevel(20);
        Assert.Empty(Texts);
        StartLevel(21);
        Click("Submit");
        // Level 27 would be due under the default spacing, but a player who has rated and reviewed
        // is left alone.
        StartLevel(27);
        Assert.Empty(Texts);
    }

    /// <summary>
    /// Three stars with "Rate" closes the popup without a report or a saved rating. "Don't ask
    /// again" sets isRated although nothing was rated, which is how the refusal is remembered.
    /// </summary>
    [Theory]
    [InlineData("Rate", null, false)]
    [InlineData("Not now", RateOptions.NotNow, false)]
    [InlineData("Don't ask again", RateOptions.Never, true)]
    public void ThreeStarsLeadNowhereHoweverThePopupIsClosed(string button, RateOptions? reported, bool neverAgain)
    {
        ForcePrompt();
        Click("Star 3");
        Click(button);

        Assert.Empty(Texts);
        Assert.Equal(reported is { } result ? [(result, null)] : [], reports);
        Assert.Equal((neverAgain, false), (SaveValues.isRated, game.isShowingRate));
    }

    [Fact]
    public void WithNoLevelsBetweenAGoodRatingGoesStraightToTheReviewAndIsReportedOnce()
    {
        StartWith("""{"rateType":2,"minStarsToSend":2,"mainText":"Fun?"}""");
        ForcePrompt();
        Assert.True(Shows("Fun?"));
        Click("Star 2");
        Click("Rate");
        WaitUntil(() => Shows(Review));
        PressKey(Key.Escape);

        // The forced prompt passes through two screens, yet its callback runs once.
        Assert.Equal([(RateOptions.Rated, null)], reports);
        Assert.True(SaveValues.nativeRated);
    }

    /// <summary>
    /// This rateType skips the star question. Offline, the review does not open and neither flag is
    /// saved, so the failure does not count as a rating.
    /// </summary>
    [Theory]
    [InlineData(true, RateOptions.NativeSuccess, null)]
    [InlineData(false, RateOptions.NativeFailed, "StoreUnreachable")]
    public void TheReviewAloneCountsAsARatingUnlessItFails(bool online, RateOptions result, string? message)
    {
        StartWith("""{"rateType":1}""");
        Device.Network.IsReachable = online;
        ForcePrompt();
        Assert.Equal((false, online), (Shows(Question), Shows(Review)));
        PressKey(Key.Escape);

        Assert.Equal([(result, message)], reports);
        Assert.Equal((online, online), (SaveValues.isRated, SaveValues.nativeRated));
    }

    [Theory]
    [InlineData(500)]
    [InlineData(Canvas.HighestOrder)]
    public void ThePopupLiesAboveEveryCanvasAndGoesWithItsScene(int order)
    {
        // Persist keeps the black cover across scenes. At HighestOrder no larger order is left, so
        // the popup has to win the tie.
        SceneObject.Spawn("Fade").Persist().Add(new Canvas { SortingOrder = order }).Object.AddCover("Cover", Color.Black);
        ForcePrompt();
        Assert.True(CanClick("Not now"));

        Run.Scenes.Add("Next", _ => { });
        Open("Next");
        // The popup was never answered, yet the flag is cleared with its scene; left set, it would
        // go on blocking rubbing.
        Assert.False(Shows(Question) || game.isShowingRate);
    }

    [Fact]
    public void WithoutItsSettingsThePromptOnlyWarns()
    {
        Run.Resources.Remove(RateGameData.ResourceName);
        StartLevel(12);
        ForcePrompt();

        Assert.False(APIRateGame.CanShowRate(12));
        // StartLevel makes two calls and ForcePrompt a third, but just two warnings are expected
        // in all.
        Assert.Equal(["Rate Popup is not setup", "Rate Popup is not setup"], Lines);
    }

    [Fact]
    public void TheSampleWorksWithoutAGame()
    {
        Run.Services.Remove<IToolkitHost>();
        Open("RateSample");
        var box = Run.Scenes.Find<Box5Star>()!;
        // Choosing star 2 after star 3 lowers the rating, so star 3 has to go dark again.
        Click("Box star 3");
        Click("Box star 2");
        Assert.Equal(2, box.GetNumStar());
        Assert.Equal([true, true, false, false, false], box.ArrStar.Select(star => star.Object.Children[0].Get<Image>().Enabled));

        Click("Next level");
        Click("Show now");
        Click("Not now");
        Assert.True(Shows("Level 1") && Shows("Level Star Show Rate :12"));
        Assert.Equal("Popup Closed-> Result: NotNow, Message:  -> Resume Game", Lines.Last());
    }

    /// <summary>
    /// The argument is raw JSON, so a JSON string needs its own quotes. It is published first, so
    /// that the app finds it when it starts.
    /// </summary>
    private void StartWith(string rateOrder)
    {
        Publish($$"""{"rate_order":{{rateOrder}} }""");
        Start();
    }

    private void StartLevel(int level)
    {
        game.CurrentLevel = level - 1;
        APIRateGame.ShowRatePopup(null, level);
        APIRateGame.ShowNativeRatedWithCondition(level);
        Step(2);
    }

    private void ForcePrompt()
    {
        APIRateGame.ForceShowRatePopupWithCallback((result, message) => reports.Add((result, message)));
        Step(2);
    }
}
