/*
 * Holds one unread count, which each update replaces and which never falls below zero.
 */
namespace Tikklo.Game;

/// <summary>Counts the unread messages of the support chat.</summary>
public sealed class ChatServiceCtrl
{
    public int MessageCount { get; private set; }

    public bool IsHasNewMessage => MessageCount > 0;

    public void Init() => SetState(0);

    public void SetState(int count) => MessageCount = Math.Max(count, 0);

    /// <summary>
    /// Zero or less changes nothing: 3 followed by 0 stays 3.
    /// </summary>
    public void OnReceiveUnreadMsgCount(int count)
    {
        if (count > 0)
        {
            SetState(count);
        }
    }

    public void OnAllMsgRead() => SetState(0);
}
