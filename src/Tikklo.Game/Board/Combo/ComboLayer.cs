namespace Tikklo.Game;

/// <summary>Cheers a run of answers with a banner that grows warmer as the run goes on.</summary>
public sealed class ComboLayer : Component
{
    /// <summary>Above the cards and the buttons, and within the play screen's own orders.</summary>
    public const int SortOrder = 190;

    private const int RowsThatLeaveRoom = 4;
    private const float ANSWER_TIP_OFFSET_WHEN_ROW4 = 48;

    private static readonly Wait BannerDelay = Wait.Seconds(0.05f);

    private BaseGameUI? gameUI;
    private Vector2? originalPos;

    /// <summary>The banner that was shown last.</summary>
    public Node? comboItemGo { get; private set; }

    public static ComboLayer Build(BaseGameUI? gameUI) =>
        new Node(nameof(ComboLayer)).Carrying(new SortingCanvas { Order = SortOrder }).Attach(new ComboLayer { gameUI = gameUI });

    public static int GetComboCountWithinClamp(int comboCount) => Math.Clamp(comboCount, 1, GamePlayConst.ComboResPathList.Count);

    public static string GetComboResPath(int comboCount) => GamePlayConst.ComboResPathList[GetComboCountWithinClamp(comboCount) - 1];

    public IEnumerator ShowCombo(int comboCount, int comboScore)
    {
        yield return BannerDelay;
        UpdateComboPosition();
        if (comboCount > 0)
        {
            comboItemGo = SceneObjectHelper.CreateSceneObjectFromPool(GetComboResPath(comboCount), this)?.Scaled(1);
            comboItemGo?.Get<ComboItem>()?.PlayComboAnimation();
        }
    }

    public void UpdateComboPosition()
    {
        originalPos ??= Node.Position;
        float drop = gameUI?.GetAnswerAreaRowCount() > RowsThatLeaveRoom ? ANSWER_TIP_OFFSET_WHEN_ROW4 : 0;
        Node.Position = originalPos.Value - new Vector2(0, drop);
    }
}
