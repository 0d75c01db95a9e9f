/*
 * Checks which events the game's trackers send to the attribution and social services. A single
 * recorder stands in for both and writes each event as one line, "A" for attribution and "S" for
 * social, so one string proves names, values and order across the two. Tests initialise the
 * trackers, trigger something and compare what Take returns; Take also empties the list, so each
 * comparison covers only the events since the one before.
 */
using Newtonsoft.Json.Linq;

namespace Tikklo.Game.Tests;

public sealed class TrackerTests : IDisposable
{
    private readonly GameFixture game = new(new DateTime(2026, 3, 10, 9, 0, 0));
    private readonly Recorder recorder = new();
    private readonly GameLog3rdController trackers = new();

    public TrackerTests() => OutsideSdks.Current = new OutsideSdks { Attribution = recorder, Social = recorder };

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The first launch of a day adds the Login_Day events to the login counts. Day 2 has its own
    /// Login_Day2 and still sends fb_mobile_rate, which day 8 no longer does.
    /// </summary>
    [Theory]
    [InlineData(2, 1, "A Login_Day2, S Login_Count, A Login_Count, S fb_mobile_rate, A Login_Day, S Login_Day")]
    [InlineData(2, 2, "S Login_Count, A Login_Count, S fb_mobile_rate")]
    [InlineData(8, 1, "S Login_Count, A Login_Count, A Login_Day, S Login_Day")]
    public void A_launch_reports_by_the_day_and_by_whether_it_is_the_days_first(int day, int launch, string expected)
    {
        trackers.Init("abc");
        trackers.OnAppLaunch(day, launch);
        Assert.Equal(expected, recorder.Take());
    }

    [Fact]
    public void A_level_is_a_milestone_only_the_first_time()
    {
        trackers.Init("abc");
        // Both calls come before the single Take, so a replay that sent anything would lengthen
        // the string.
        trackers.OnLevelEnd(20, isReplay: false);
        trackers.OnLevelEnd(20, isReplay: true);
        Assert.Equal("A Level_20_Achieved, A User_Level, S fb_mobile_add_to_wishlist, S User_Level [fb_level, 20]", recorder.Take());
    }

    [Fact]
    public void Only_the_first_purchase_makes_a_new_payer()
    {
        const string Always = "A Purchase (revenue) 2.99, A Purchased, S fb_mobile_purchase 2.99";
        trackers.Init("abc");
        trackers.OnAppInstall();
        // Two hours after 9:00 is still the day of the install, which the event for a purchase
        // made today depends on.
        game.Host.Time.Advance(TimeSpan.FromHours(2));

        trackers.PurchaseFinished(new ShopConfig { Price = 299 });
        Assert.Equal(Always + ", A Purchase_New_User_For_Count, A Payer_New_Cohort, A Purchase_Today_For_Count", recorder.Take());
        trackers.PurchaseFinished(new ShopConfig { Price = 299 });
        Assert.Equal(Always, recorder.Take());
    }

    [Fact]
    public void Every_milestone_has_a_token()
    {
        // Null fields are dropped by OfType below, and a field that is not a string would fail the
        // cast. Levels and login days are tried from 1 to 500 because their names are built from
        // the number.
        IEnumerable<string?> names = typeof(GameLog3rdEvents).GetFields().Select(field => (string?)field.GetValue(null))
            .Concat(Enumerable.Range(1, 500).SelectMany(n => new[] { GameLog3rdEvents.LevelAchieved(n), GameLog3rdEvents.LoginOnDay(n) }));
        Assert.All(names.OfType<string>(), name => Assert.Matches("^[a-z0-9]{6}$", AttributionEventsRef.GetEventToken(name)));
    }

    [Fact]
    public void A_white_listed_install_reports_and_counts_nothing_unless_the_list_is_ignored()
    {
        WhiteListMgr.LoadDictData();
        trackers.Init(new string('0', 32));
        trackers.AdsRVReward(RVAdsSourceType.daily_reward);
        Assert.Empty(recorder.Take());

        // The next report carries a count of 1, not 2, so the reward that was held back did not
        // add to it.
        BackDoorCtrl.Instance.IgnoreDeviceWhiteList = true;
        trackers.AdsRVReward(RVAdsSourceType.rv_ingame);
        Assert.Equal("A Rv_Level, S Rv_Level, A Rv_Rewards_Count, S fb_mobile_content_view [count, 1]", recorder.Take());
    }

    private sealed class Recorder : IAttributionService, ISocialService
    {
        private readonly List<string> events = [];

        public string? DeviceId => null;

        public InstallAttribution? Attribution => null;

        public bool IsInitialized => true;

        public string Take()
        {
            string all = string.Join(", ", events);
            events.Clear();
            return all;
        }

        public void Track(AttributionEvent trackedEvent)
        {
            // Events arrive with a token only, so the name is looked up backwards in the settings.
            // Single makes an unknown token, or one shared by two events, fail the test.
            var tokens = (JObject)JObject.Parse(Resources.LoadText("Settings/AttributionTokens")!)["Events"]!;
            string name = tokens.Properties().Single(entry => (string?)entry.Value["GoogleToken"] == trackedEvent.Token).Name;
            events.Add(FormattableString.Invariant($"A {name} {trackedEvent.Revenue}").TrimEnd());
        }

        /// <summary>
        /// A lone parameter prints as "[fb_level, 20]". Single throws on an empty or longer set, so
        /// a tracker that sends more parameters needs a change here. TrimEnd removes the gap left
        /// when there is neither value nor parameter.
        /// </summary>
        public void LogEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object>? parameters) =>
            events.Add(FormattableString.Invariant($"S {name} {valueToSum}{parameters?.Single()}").TrimEnd());

        public void Start(string appToken, bool sandbox) { }

        public void RequestAdvertisingId(Action<string?> answer) { }

        public void Initialize(Action finished, Action<bool> gameShown) { }

        public void ReportActivation() { }
    }
}
