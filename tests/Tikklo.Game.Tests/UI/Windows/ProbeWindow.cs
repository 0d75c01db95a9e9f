namespace Tikklo.Game.Tests;

/// <summary>A small window with one button, which notes what the window manager tells it.</summary>
internal sealed class ProbeWindow : DialogWindow
{
    public List<string> Heard { get; } = [];

    public EventButtonController Button { get; private set; } = null!;

    public int Taps { get; private set; }

    /// <summary>Makes a view id open a probe in a layer.</summary>
    /// <param name="buttonY">Where its button is, so that those of stacked probes can lie apart.</param>
    public static AppUIBaseData StandIn(GameViewConfigEnum view, ViewType layer, float buttonY = 0, Action<ProbeWindow>? alter = null)
    {
        var record = AppUIMgrConfig.GetUIMgrData(view)!;
        (record.ViewPath, record.ViewType, record.CleanThemeBackground) = ($"Probes/{view}", layer, CleanThemeState.NotDeal);
        Templates.Register(AppUIMgrConfig.UI_TEMPLATE_PATH + record.ViewPath, () => Kit.Dialog<ProbeWindow>(null, 300, (probe, body) =>
        {
            probe.Button = body.Add(Kit.RoundButton(Slab.Main, "check").At(0, buttonY));
            probe.Button.Init(() => probe.Taps++);
        }).With(alter ?? (_ => { })));
        return record;
    }

    public override void InitExternalData(object? data) => Note($"Data {data}", () => base.InitExternalData(data));

    public override void UIInit() => Note(nameof(UIInit), base.UIInit);

    public override void ReadyShow() => Note(nameof(ReadyShow), base.ReadyShow);

    public override void FinishShowAnimation() => Note(nameof(FinishShowAnimation), base.FinishShowAnimation);

    public override void NotTop() => Note(nameof(NotTop), base.NotTop);

    public override void UIReActive() => Note(nameof(UIReActive), base.UIReActive);

    public override void Close() => Note(nameof(Close), base.Close);

    public override void FinishCloseAnimation() => Note(nameof(FinishCloseAnimation), base.FinishCloseAnimation);

    private void Note(string call, Action passOn)
    {
        Heard.Add(call);
        passOn();
    }
}
