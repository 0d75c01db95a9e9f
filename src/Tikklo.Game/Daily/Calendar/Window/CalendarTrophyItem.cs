namespace Tikklo.Game;

/// <summary>The month's trophy on the calendar, which nods at each finished day and is cheered when it is won.</summary>
public sealed class CalendarTrophyItem : Component
{
    private static readonly Clip Nod = new Clip("Nod", 0.5f).Scale("", (0, 1), (0.16f, 1.1f), (0.34f, 0.97f), (0.5f, 1));

    private static readonly Clip Win = new Clip("Win", 1.2f)
        .Scale("", (0, 0.7f), (0.3f, 1.1f, Ease.OutCubic), (0.8f, 1.07f), (1.2f, 1, Ease.OutBack))
        .Rotation("", (0.2f, 0), (0.35f, 6), (0.5f, -5), (0.65f, 3), (0.8f, 0));

    private TrophyPicture trophyImage = null!;
    private ClipPlayer animator = null!;

    public CupType Cup { get; private set; }

    public static CalendarTrophyItem Build()
    {
        var picture = TrophyPicture.Build(height: 296).Docked(Anchor.Bottom);
        return new Node("Cup").Sized(picture.Node.Size).Holding(picture)
            .Attach(new CalendarTrophyItem { trophyImage = picture, animator = picture.Node.Attach(new ClipPlayer(Nod, Win)) });
    }

    /// <param name="share">How much of the month is finished, from 0 to 1.</param>
    public void UpdateContent(int year, int month, CupType cup, float share, bool withAni)
    {
        Cup = cup;
        trophyImage.Show(year, month, cup, share);
        if (withAni && cup == CupType.Gold)
        {
            SoundConfigManager.Instance.PlayAudio(SoundConfigEnum.au_level_pass);
            animator.Play(Win.Name);
            DailyEffects.Confetti(Node);
        }
        else if (withAni)
        {
            animator.Play(Nod.Name);
        }
    }
}
