/*
 * Turns the configured paths into playable cells and starts each one when its wait is over.
 * SetData resolves the children, PlayInTurn checks once a frame which cells are due, and PlayOnce
 * marks a cell finished so that later frames skip it. Enabling builds new, unfinished cells, which
 * is what lets everything play again.
 */
namespace Tikklo.Game;

/// <summary>The path of a child, and the seconds after which it plays.</summary>
public sealed record WaitCellData(string ItemName, float WaitTime);

/// <summary>Switches children on one after another, and plays their clips and particles, each time it is enabled.</summary>
public sealed class EffectWaitActive : Component
{
    /// <summary>Off, the cells play only when they are told to.</summary>
    public bool UseTime = true;
    public List<WaitCellData> AllCellInfo = [];

    private readonly List<PlayCellData> AllPlayCellInfo = [];
    private Routine? nowIEnumerator;

    public void SetData()
    {
        AllPlayCellInfo.Clear();
        foreach (var cell in AllCellInfo)
        {
            if (Node.Find(cell.ItemName) is { } child)
            {
                AllPlayCellInfo.Add(new PlayCellData(child.Get<ClipPlayer>(), child.Get<ParticleEmitter>(), cell.WaitTime));
            }
        }
    }

    /// <summary>
    /// The index counts resolved cells, not rows of AllCellInfo: if the first of three children
    /// isn't found, 0 plays the second. An index outside the list throws.
    /// </summary>
    public void PlayArray1(int i) => AllPlayCellInfo[i].PlayOnce();

    protected override void OnCreate() => SetData();

    protected override void OnEnable()
    {
        SetData();
        nowIEnumerator?.Stop();
        nowIEnumerator = UseTime ? StartRoutine(PlayInTurn()) : null;
    }

    private IEnumerator PlayInTurn()
    {
        // Time starts at one frame's length, so a wait of 0 is due on the first pass. With no
        // cells the loop ends at once.
        for (float elapsed = Clock.DeltaTime; AllPlayCellInfo.Exists(static cell => !cell.PlayFinish); elapsed += Clock.DeltaTime)
        {
            for (int i = AllPlayCellInfo.Count - 1; i >= 0; i--)
            {
                if (AllPlayCellInfo[i].WaitTime < elapsed)
                {
                    PlayArray1(i);
                }
            }

            yield return null;
        }
    }

    private sealed record PlayCellData(ClipPlayer? tempAnim, ParticleEmitter? tempPartic, float WaitTime)
    {
        public bool PlayFinish { get; private set; }

        public void PlayOnce()
        {
            if (PlayFinish)
            {
                return;
            }

            PlayFinish = true;
            // A missing player, or one without clips, is passed over and the particles still play.
            if (tempAnim is { Clips: [var first, ..] })
            {
                tempAnim.Node.SetActive(true);
                tempAnim.Play(first.Name);
            }

            tempPartic?.Node.SetActive(true);
            tempPartic?.Play();
        }
    }
}
