/*
 * Composes a batch of reminders and hands it to the notification service. OnAppPause cancels the
 * old batch and then calls AddAllNotifications, which numbers the messages upward from a
 * time-based id and sends each through SendNotification. The texts come from BuildMessages, at the
 * hour and minute that the feature settings name.
 */
using System.Globalization;

namespace Tikklo.Game;

public sealed partial class NotificationCtrl
{
    private const string NOTI_TITLE = "Word Tikklo";
    private const string KEY_FORMAT_NORMAL = "Noti_daily_reward_{0}";
    private const int KEY_FORMAT_NORMAL_COUNT = 5;
    private const string KEY_FORMAT_ANSWER = "Noti_answer_{0}";
    private const int KEY_FORMAT_ANSWER_COUNT = 5;

    /// <summary>
    /// Days counted from today, in ascending order, so dropping those past the calendar's end only
    /// shortens the tail and leaves the turns before it unchanged.
    /// </summary>
    private static readonly int[] dayIntervals = [1, 2, 4, 7, 12, 19, 29, 39, 49];

    public void AddAllNotifications()
    {
        try
        {
            int id = FirstId();
            // The messages are composed one at a time as the loop asks for them, so a text that
            // fails midway ends the batch but leaves the earlier reminders scheduled.
            foreach (PushMessage message in BuildMessages())
            {
                SendNotification(id++, message.Title, message.Message, message.pushTime);
            }
        }
        catch (Exception exception)
        {
            Debugger.LogError(LogTag.Notification, "exception in AddAllNotifications. " + exception);
        }
    }

    public void SendNotification(int id, string title, string body, DateTime deliveryTime, int? badgeNumber = null)
    {
        if (gameNotiMgr is null)
        {
            Debugger.LogError(LogTag.Notification, "gameNotiMgr is null");
            return;
        }

        try
        {
            Debugger.Log(LogTag.Notification, FormattableString.Invariant($"{id}, {body}, {deliveryTime:s}"));
            // The desktop's service gives null until it is initialised.
            if (gameNotiMgr.Create() is not { } reminder)
            {
                Debugger.LogError(LogTag.Notification, "create notification failed, It's Ok if in editor");
                return;
            }

            reminder.Id = id;
            reminder.Title = title;
            reminder.Body = body;
            // Must be the id of the channel that InitGameNotiMgr registers.
            reminder.Group = DEFAULT_CHANNEL_ID;
            reminder.DeliveryTime = deliveryTime;
            reminder.BadgeNumber = badgeNumber ?? reminder.BadgeNumber;
            gameNotiMgr.Schedule(reminder);
        }
        catch (Exception exception)
        {
            Debugger.LogError(LogTag.Notification, "exception in SendNotification. " + exception);
        }
    }

    /// <summary>Hints at the next answer and calls to the daily reward take turns; without an answer, all are calls.</summary>
    private IEnumerable<PushMessage> BuildMessages()
    {
        int hour = gameController.GetValueByKey<int>(FeatureName.Notification, FeatureProName.NotifyHour);
        int minute = gameController.GetValueByKey<int>(FeatureName.Notification, FeatureProName.NotifyMin);
        DateTime today = Clock.Now.Date.AddHours(hour).AddMinutes(minute);

        // The word is in the play controller's record, which is only read once the controller exists.
        gameController.GetMainGamePlayCtrl();
        string keyword = gameController.GetMainLevelNextKeywordForNotification();
        bool hasKeyword = !string.IsNullOrEmpty(keyword);
        // Wording numbers run from 1, while the indices into this list run from 0 to 4.
        List<int> order = ToolMath.RandomArray(Enumerable.Range(1, KEY_FORMAT_NORMAL_COUNT).ToList());

        // A reminder that would fall after the last day that the calendar knows is left out.
        int daysLeft = (DateTime.MaxValue - today).Days;
        return dayIntervals.Where(days => days <= daysLeft).Select((days, turn) =>
        {
            // With a keyword, turns 0, 2, 4, 6 and 8 (days 1, 4, 12, 29 and 49) are hints and take
            // entries 0 to 4; the turns between are calls and take entries 0 to 3. Without one,
            // nine calls share five wordings, so turn 5 starts over at entry 0.
            int earlierOfItsKind = hasKeyword ? turn / 2 : turn;
            string text = hasKeyword && turn % 2 == 0
                ? Fill(Text(KEY_FORMAT_ANSWER, order[earlierOfItsKind % KEY_FORMAT_ANSWER_COUNT]), keyword)
                : Text(KEY_FORMAT_NORMAL, order[earlierOfItsKind % KEY_FORMAT_NORMAL_COUNT]);
            return new PushMessage(NOTI_TITLE, text, today.AddDays(days));
        });

        static string Text(string keyFormat, int wording) => TextConfigManager.Instance.GetText(Fill(keyFormat, wording));

        // A hint passes through here twice: first the key, as in Noti_answer_3, then the text
        // found under it, with the keyword. That text is therefore a format string, and a stray
        // brace in it would throw.
        static string Fill(string format, object value) => string.Format(CultureInfo.InvariantCulture, format, value);
    }

    // Thirty bits, so that the ids after it cannot overflow.
    private static int FirstId() =>
        Clock.Now.ToString("yyMMddHHmmssffffff", CultureInfo.InvariantCulture)
            .Aggregate(0, (hash, digit) => (hash * 31) + digit) & 0x3FFF_FFFF;

    private sealed record PushMessage(string Title, string Message, DateTime pushTime);
}
