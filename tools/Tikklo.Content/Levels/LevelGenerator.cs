using Tikklo.Puzzle;
using Tikklo.Stage;

namespace Tikklo.Content;

/// <summary>Makes levels one after another, so that each can avoid the themes, maps and words of those before it.</summary>
internal sealed class LevelGenerator
{
    private const int ThemesToTry = 12;
    private const int MapsToTry = 4;
    private const int PicksToTry = 12;
    private const int DealsToTry = 6;
    private const int ThemeRest = 30;
    private const int ShapeRest = 12;
    private const float MapWhim = 2.5f;

    private readonly Vocabulary vocabulary;
    private readonly WordPicker picker;
    private readonly List<LexiwayMapData> maps;
    private readonly List<LevelDraft> made = [];
    private readonly Dictionary<int, int> lastUseOfTheme = [];

    public LevelGenerator(Workspace workspace)
    {
        vocabulary = new Vocabulary(workspace);
        picker = new WordPicker(vocabulary);
        foreach (var (draft, level) in OpeningLevels.Build(vocabulary.Themes))
        {
            Remember(draft);
            Opening.Add(level);
        }

        maps = [.. MapShape.ReadAll(workspace).SelectMany(shape => new MapStacker(shape).BuildMaps())];
        foreach (var (index, map) in maps.Index())
        {
            map.mapId = Opening.Count + index + 1;
        }
    }

    public List<LexiwayLevelConfigData> Opening { get; } = [];

    public IEnumerable<LexiwayMapData> MapsInUse => made.Select(draft => draft.Map).Distinct().OrderBy(map => map.mapId);

    public int DifferentAnswers => picker.DifferentAnswers;

    public LexiwayLevelConfigData Make(LevelPlan plan)
    {
        foreach (var draft in Drafts(plan))
        {
            // The engine opens its first three attempts with short words, which suits a beginner.
            int firstAttempt = plan.NeedsEasyTheme ? 0 : Dice.Range(0, 2) * LexiwayCoreConst.SHUFFLE_MAP_SPECIAL_METHOD_TIMES;
            var deals = Enumerable.Range(firstAttempt, DealsToTry).Select(attempt => draft.TryDeal(attempt, vocabulary.TimesSpoken));
            if (deals.FirstOrDefault(deal => deal is not null) is { } level)
            {
                Remember(draft);
                return level;
            }
        }

        throw new ContentException("content/Words/Themes", $"No theme and map make level {plan.Id}.");
    }

    private IEnumerable<LevelDraft> Drafts(LevelPlan plan) =>
        from theme in LongestRested(plan).Take(ThemesToTry)
        from map in BestSuited(plan).Take(MapsToTry)
        from pick in Enumerable.Range(0, PicksToTry)
        let answers = picker.TryPick(theme, plan, map.cellList.Count)
        where answers is not null
        select new LevelDraft(plan.Id, theme.Id, theme.Name, map, answers, plan.ForwardPercent);

    /// <summary>The chance in the order keeps the themes from coming round in the same sequence every time.</summary>
    private IEnumerable<WordTheme> LongestRested(LevelPlan plan) =>
        from theme in vocabulary.Themes
        let rest = made.Count - lastUseOfTheme.GetValueOrDefault(theme.Id, -vocabulary.Themes.Count)
        where rest > ThemeRest && (theme.IsEasy || !plan.NeedsEasyTheme)
        orderby rest + Dice.Range(0, vocabulary.Themes.Count / 3) descending
        select theme;

    private IEnumerable<LexiwayMapData> BestSuited(LevelPlan plan)
    {
        HashSet<string> recentShapes = [.. made.TakeLast(ShapeRest).Select(draft => draft.Map.des)];
        return maps.Where(map => !recentShapes.Contains(map.des)).OrderBy(map =>
            Math.Abs(map.cellList.Count - plan.Cards)
            + Math.Abs(map.cellList.Max(cell => cell.lay) - plan.Layers)
            + Dice.Range(0, MapWhim));
    }

    private void Remember(LevelDraft draft)
    {
        picker.MarkUsed(draft.ThemeId, draft.Answers);
        lastUseOfTheme[draft.ThemeId] = made.Count;
        made.Add(draft);
    }
}
