/*
 * Drives all objects from one clock, nowShowTime, which wraps after each lap. NowMoveList holds
 * the objects under way, and its index i is also used for AllDelayTime. The delays must therefore
 * rise from one object to the next and fit within a lap.
 */
namespace Tikklo.Game;

/// <summary>Sends objects round a closed path, one after another, taking equally long for each of its segments.</summary>
public sealed class EffectRoundMoveAnimation : Component
{
    /// <summary>The seconds of one lap.</summary>
    public float Speed = 1;
    public bool AutoBegin = true;
    public List<Vector2> PathPoint = [];
    public List<Node> MoveObj = [];

    /// <summary>The seconds after which each object sets out.</summary>
    public List<float> AllDelayTime = [];

    private readonly List<Node> NowMoveList = [];
    private float nowShowTime;

    /// <summary>The seconds of one segment.</summary>
    private float lineSpeed => Speed / PathPoint.Count;

    public void Close()
    {
        (AutoBegin, nowShowTime) = (false, 0);
        HideAll();
    }

    protected override void OnStart() => HideAll();

    protected override void OnEnable() => nowShowTime = 0;

    protected override void OnLateUpdate()
    {
        if (!AutoBegin)
        {
            return;
        }

        nowShowTime += Clock.DeltaTime;
        // Subtracting a lap, not setting zero, keeps the time that ran over.
        nowShowTime -= nowShowTime > Speed ? Speed : 0;
        if (NowMoveList.Count < MoveObj.Count)
        {
            StartThoseDue();
        }

        // The check on PathPoint keeps the integer remainder below from dividing by zero.
        for (int i = 0; i < NowMoveList.Count && PathPoint.Count > 0; i++)
        {
            // Adding a lap keeps the time positive after the clock has wrapped. With Speed 4, four
            // points, a delay of 1 and the clock at 0.5 it gives 3.5: halfway from the last point
            // back to the first.
            float segments = (nowShowTime - AllDelayTime[i] + Speed) % Speed / lineSpeed;
            if (segments > 0)
            {
                int from = (int)segments % PathPoint.Count;
                NowMoveList[i].Position = Vector2.Lerp(PathPoint[from], PathPoint[(from + 1) % PathPoint.Count], segments % 1);
            }
        }
    }

    private void HideAll() => MoveObj.ForEach(item => item.SetActive(false));

    private void StartThoseDue()
    {
        // Rebuilt from the start each time, so that no object is listed twice.
        NowMoveList.Clear();
        for (int i = 0; i < Math.Min(AllDelayTime.Count, MoveObj.Count); i++)
        {
            if (nowShowTime >= AllDelayTime[i])
            {
                MoveObj[i].SetActive(true);
                NowMoveList.Add(MoveObj[i]);
            }
        }
    }
}
