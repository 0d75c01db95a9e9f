/*
 * Checks the windows that hand something over: the claim window with its gift box, the exchange of
 * shuffles for coins, and the compensation notice. Claim opens the first of these from an item
 * string such as "101-5|201-1", in which each entry is an item id and a count. The windows'
 * callbacks write short phrases into one list, so a test can compare what was called, in what
 * order and how often.
 */
using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

public sealed class RewardWindowTests : DialogTest
{
    /// <summary>
    /// xUnit builds a new instance for each case, so the log starts empty every time.
    /// </summary>
    private readonly List<string> heard = [];

    [Theory]
    [InlineData(ItemGotSourceType.iap, "401-1", "Ads Removed!", "Remove Ads", "Wonderful")]
    [InlineData(ItemGotSourceType.iap, "101-240", "Thank You!", "+240", "Collect")]
    [InlineData(ItemGotSourceType.level_reward, "501-4", "Golden Dunes", "New theme", "Use Theme")]
    public void The_claim_window_names_what_was_got(ItemGotSourceType source, string items, params string[] texts)
    {
        Claim(items, source);
        Session.Wait(1.5f);
        Assert.All(texts, text => Assert.Contains(text, Session.VisibleTexts()));
    }

    [Theory]
    [InlineData("101-5", 1, 1)]
    [InlineData("101-5|201-1|202-1", 3, 3)]
    [InlineData("501-4", 1, 1)]
    [InlineData("101-5|201-1|202-1|203-1|401-1", 0, 4)]    // five fill four slots, and no clip is made for them
    public void The_box_brings_out_one_slot_for_each_item_up_to_four(string items, int opened, int shown)
    {
        var box = Claim(items).FindInChildren<CommonBoxItemInClaim>()!;
        Session.Wait(1.5f);
        // The two numbers are separate: itemCount is 0 for five items although four slots are
        // active, so neither can stand in for the other.
        Assert.Equal((opened, shown), (box.itemCount, box.rewardItems.Count(slot => slot.Node.Active)));
    }

    [Theory]
    [InlineData("101-5")]
    [InlineData("501-4")]
    public void The_opened_box_keeps_its_bowed_lid_ajar_on_top(string items)
    {
        var gift = Claim(items).FindInChildren<CommonBoxItemInClaim>()!.FindByName("Gift")!;
        Session.Wait(1.5f);
        var (body, lid) = (gift.FindByName("Body")!, gift.FindByName("Lid")!);
        Assert.True(lid.Active && lid.Get<Image>()!.Alpha > 0.99f, "The lid has gone.");
        var lift = lid.ScreenRect.Center - body.ScreenRect.Center;
        // The lid's centre must lie on the positive Y side of the body's, by less than a quarter
        // of the body's height, which rules out both a shut lid and one that has flown off.
        Assert.True(lift.Y > 0 && lift.Length() < body.ScreenRect.Height / 4, $"The lid lies {lift} from the box.");
    }

    /// <summary>
    /// The last entry of item 101 with a count above zero decides the flight. In
    /// "101-5|201-1|101-70" that is the third entry, hence Slot2. As a fifth entry, 101-9 has no
    /// slot of its own and starts from the button. A count of zero, or no coins, gives no flight.
    /// </summary>
    [Theory]
    [InlineData("101-5|201-1|101-70", "70 from Slot2")]
    [InlineData("201-1|202-1|203-1|401-1|101-9", "9 from the button")]
    [InlineData("101-0|201-1", null)]
    [InlineData("202-3", null)]
    public void The_last_coins_fly_from_their_slot_or_else_from_the_button(string items, string? flight)
    {
        Claim(items).CloseView();
        // SingleOrDefault throws on a second entry, so this also proves that one closing starts at
        // most one flight.
        Assert.Equal(flight, heard.SingleOrDefault());
    }

    [Fact]
    public void The_back_key_waits_for_the_box_to_open()
    {
        var claim = Claim("101-5");
        Session.Back();
        Assert.True(claim.IsActive);

        // The same key that was ignored a moment ago works once this time has passed, and closing
        // that way still sends the coins off.
        Session.Wait(ClaimUI.REWARD_EFFECT_TIME);
        Session.Back();
        Assert.False(claim.IsActive);
        Assert.Equal(["5 from Slot0"], heard);
    }

    [Fact]
    public void Shuffles_are_exchanged_once_however_often_the_window_is_closed()
    {
        var window = Open<ConvertUI>(GameViewConfigEnum.ConvertUI, new ConvertUIData
        {
            ConvertFromCount = 3,
            ConvertToCount = 150,
            AddCoinAction = () => heard.Add("add"),
            ConvertAllShuffleAction = () => heard.Add("take"),
            FlyCoinAction = (_, coins, _) => heard.Add($"fly {coins}"),
        });
        Assert.True(Session.Shows("x3") && Session.Shows("+150"));

        // The tap and the direct call both ask the window to close. A second exchange would
        // lengthen the log, and the comparison also fixes the order: coins added, shuffles taken,
        // then the flight.
        Session.TapText("OK");
        window.CloseView();
        Assert.Equal(["add", "take", "fly 150"], heard);
    }

    [Theory]
    [InlineData("Compensation_claim")]
    [InlineData("CloseButton")]
    public void Both_buttons_of_a_compensation_only_close_it(string button)
    {
        // The window is given 50 gold to show, so an unchanged balance proves that neither button
        // pays it out.
        int coins = Coins;
        var window = OpenUnlisted<CompensationUI>(new CompensationUIData { strMessage = "Sorry!", ItemDic = { [ItemId.GoldID] = 50 } });
        Assert.True(Session.Shows("Sorry!"));

        Session.TapNode(button);
        Session.Wait(1);
        Assert.Equal((false, coins), (window.IsAlive, Coins));
    }

    /// <summary>
    /// The log names the start of a flight by its node: "Collect" is the button, and for any other
    /// node the parent's name is used, which is the slot. The start must therefore have a parent
    /// unless it is the button.
    /// </summary>
    private ClaimUI Claim(string items, ItemGotSourceType source = ItemGotSourceType.level_reward) =>
        Open<ClaimUI>(GameViewConfigEnum.Claim, new ClaimUIData
        {
            ClaimSourceType = source,
            RewardItems = ItemHelper.ParseStringToItems(items),
            FlyCoinAction = (start, coins, _) => heard.Add($"{coins} from {(start.Name == "Collect" ? "the button" : start.Parent!.Name)}"),
        });
}
