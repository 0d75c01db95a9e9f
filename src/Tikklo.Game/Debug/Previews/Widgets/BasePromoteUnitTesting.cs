/*
 * Watches the date fields on every update and sets up the gift button again when they change.
 */
namespace Tikklo.Game;

/// <summary>Previews the gift button, whose offer ends at the time that is set here.</summary>
public sealed class BasePromoteUnitTesting : Component
{
    public BasePromote basePromote = null!;
    public int year = 2021;
    public int month = 1;
    public int day = 1;
    public int hour;
    public int minute;
    public int second;

    /// <summary>
    /// Null until the first update, so the initial date is applied too.
    /// </summary>
    private DateTime? applied;

    protected override void OnUpdate()
    {
        // The fields must form a real date, or this constructor throws.
        var end = new DateTime(year, month, day, hour, minute, second);
        if (end != applied)
        {
            Apply(end);
        }
    }

    private void Apply(DateTime end)
    {
        applied = end;
        basePromote.Init(new PromoteItemUIData { GetTimeRemaining = () => end, ClickGift = () => StageLog.Error("点击") });
    }
}
