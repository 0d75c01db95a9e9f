/*
 * Keeps an unread count that follows broadcast events. The two On methods only broadcast; the
 * count changes when HandleEvent receives the event, so Init must have registered this observer
 * first. SetState writes the count directly and turns negative values into 0.
 */
namespace Tikklo.Game;

/// <summary>Counts the unread support messages that are announced by named events.</summary>
public sealed class CustomerService : IEventObserver
{
    /// <summary>
    /// These names must match the cases in HandleEvent; a name missing there is ignored.
    /// </summary>
    private readonly string[] interests = [MessageEventName.MessageName_New_Support_Msg, MessageEventName.MessageName_All_Support_Msg_Read];

    private int messageCount;

    public void Init()
    {
        GameMain.Event.RegisterObserver(this);
        SetState(0);
    }

    public IList<string> ListEventInterests() => interests;

    public void HandleEvent(EventData e)
    {
        switch (e.Name)
        {
            case MessageEventName.MessageName_New_Support_Msg:
                OnNewMessages(e.Body);
                break;
            case MessageEventName.MessageName_All_Support_Msg_Read:
                Debugger.LogD("消息全部已读!");
                SetState(0);
                break;
        }
    }

    public void OnReceiveUnreadMsgCount(int count)
    {
        if (count > 0)
        {
            // The count travels as an int body, the only type that OnNewMessages accepts.
            GameMain.Event.Broadcast(MessageEventName.MessageName_New_Support_Msg, count, "");
        }
    }

    public void OnAllMsgRead() => GameMain.Event.Broadcast(MessageEventName.MessageName_All_Support_Msg_Read, null, "");

    public void SetState(int count) => messageCount = Math.Max(count, 0);

    public bool IsHasNewMessage() => messageCount > 0;

    public int MessageCount() => messageCount;

    private void OnNewMessages(object? body)
    {
        if (body is not int)
        {
            Debugger.LogDError("新客服系统下行消息解析错误!");
        }

        // A body of another type, even a long, becomes 0, so a malformed message clears the count.
        int count = body as int? ?? 0;
        Debugger.LogDError("有新消息!" + count);
        SetState(count);
    }
}
