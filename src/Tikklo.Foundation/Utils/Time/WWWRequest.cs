namespace Tikklo.Foundation;

/// <summary>One question to a time service, sent when it is made.</summary>
internal sealed class WWWRequest(string address, Func<string, DateTime?> readReply)
{
    private const float outTime = 3;

    private readonly WebRequest www = Http.Get(address, outTime);

    public bool finishState { get; private set; }

    public bool okState { get; private set; }

    /// <summary>Waits for the reply, and calls back if there is one.</summary>
    public IEnumerator Await(Action<DateTime> callback)
    {
        yield return www;
        finishState = true;
        okState = www is { Error: null, Bytes.Length: > 0 };
        if (!okState)
        {
            Debugger.Log(NetTimeMgr.LogTagText, $"{address}Failed: {www.Error}");
            yield break;
        }

        var time = readReply(www.Text);
        TimeUpdateMgr.Instance.getNetTimeState |= time is not null;
        callback(time ?? Clock.UtcNow);
    }
}
