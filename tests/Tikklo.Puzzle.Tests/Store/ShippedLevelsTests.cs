/*
 * Loads every shipped level through the game's own loaders and checks validity, variety, map shape
 * and the rise in difficulty. The constructor runs before each test and fills main and daily,
 * which the tests read together through All or separately where order matters. The host is created
 * first, because loading reports its errors there, and it is disposed after each test. The small
 * helpers at the end measure a level by its cards, layers and frozen cards.
 */
namespace Tikklo.Puzzle.Tests;

/// <summary>Holds the levels that the game ships with, read from the enciphered files, to what a player may expect of them.</summary>
public sealed class ShippedLevelsTests : IDisposable
{
    private const int FirstDay = 20240101;

    private readonly HeadlessHost host = new();
    private readonly List<LexiwayLevelConfigData> main;
    private readonly List<LexiwayLevelConfigData> daily;

    public ShippedLevelsTests()
    {
        var files = LevelDataLoadMgr.Instance;
        // 2020 is a leap year, so its 366 days include 29 February and cover every calendar date.
        var dayIds = Enumerable.Range(0, 366).Select(day => new DateTime(2020, 1, 1).AddDays(day))
            .Select(date => (date.Year * 10000) + (date.Month * 100) + date.Day);
        // The list starts with level 1, so level n is at index n - 1.
        main = [.. Enumerable.Range(1, 500).Select(id => files.GetMainLevelData(id)!)];
        // The levels of a day stand next to each other, for 0, 1 and 2 finished puzzles, and the
        // growth test relies on these groups of three. FirstDay is added because it has levels of
        // its own.
        daily =
        [
            .. from day in dayIds.Prepend(FirstDay)
               from finished in Enumerable.Range(0, 3)
               select files.GetDailyLevelData(files.GetDailyPuzzleLevelID(day, finished, FirstDay))!,
        ];
        Assert.Empty(host.Errors);
    }

    private IEnumerable<LexiwayLevelConfigData> All => main.Concat(daily);

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_level_is_valid_and_can_be_solved_by_taps()
    {
        Assert.All(All, level =>
        {
            var engine = new LexiwayCoreController();
            // The check also loads the level into the engine, so it has to come before the answers
            // and cards are read.
            Assert.True(engine.CheckLexiwayLevelDataAvailable(level, isManual: false));
            Assert.Matches("^[A-Z|]+$", level.AllKeyWords);
            Assert.InRange(engine.GetAllAnswer().Sum(answer => answer.Info.Length), 1, 85);
            Assert.All(engine.GetAllAnswer(), answer => Assert.InRange(answer.SpliteArray.Count, 2, 4));
            Assert.InRange(engine.ShownCards().Count, 4, 16);

            engine.SetFreezeType(LexiwayCardFreezeType.WithFreeze);
            // Solve takes the first answer on offer and never goes back, so a level passes only if
            // that simple order of play reaches the end.
            Assert.True(engine.Solve());
        });
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void No_level_repeats_another()
    {
        // The words are sorted, so the same set in another order counts as a repeat.
        Assert.Distinct(All.Select(level => string.Join(' ', level.AllKeyWords.Split('|').Order())));
        Assert.Distinct(All.Select(level => level.MD5V).Append(""));
        Assert.True(All.SelectMany(level => level.AllKeyWords.Split('|')).Distinct().Count() >= 3500);
        // Each level is compared with the 30 after it, which covers every pair because the earlier
        // level of a pair does the looking.
        Assert.All(main.Index(), level =>
            Assert.DoesNotContain(level.Item.ThemeName, main.Skip(level.Index + 1).Take(30).Select(later => later.ThemeName)));
    }

    [Fact]
    public void The_theme_table_names_every_main_level()
    {
        var table = LevelDataAllThemeMgr.Instance;
        table.LoadDictData();

        Assert.Equal(main.Count, table.GetTotalLevelCount());
        Assert.All(main, level => Assert.Equal(level.ThemeName, table.GetThemeName(level.LevelID)));
    }

    [Fact]
    public void Maps_are_symmetric_within_bounds_and_free_of_overlaps()
    {
        var maps = LexiwayConfigController.Instance.GetMapTemplateList();

        Assert.True(maps.Count >= 80);
        Assert.All(maps.Select(map => map.cellList), cells => Assert.All(cells, cell =>
        {
            // The width is taken over all layers, so they share one axis: with a largest column of
            // 8, a cell at 2 needs a partner at 6.
            int mirrored = cells.Max(other => other.sc) - cell.sc;
            Assert.True(cell is { lay: >= 1 and <= 6, sc: >= 0 and <= 8, sr: >= 0 and <= 16 });
            Assert.Contains(cells, other => (other.lay, other.sr, other.sc) == (cell.lay, cell.sr, mirrored));
            // The single match is the cell itself; a second would be a neighbour overlapping it in
            // the same layer.
            Assert.Single(cells, other => other.lay == cell.lay && LexiwayCoreHelper.CheckCoveredInSameLayer(cell, other));
        }));
    }

    [Fact]
    public void The_first_levels_teach_tapping_then_layers_then_frozen_cards()
    {
        Assert.Equal(("SPRING|WINTER", "3-3|2-2-2"), (main[0].AllKeyWords, main[0].Splits));
        // Each pair is layers and frozen cards: level 1 is flat, level 2 adds a layer, and level 3
        // adds two frozen cards.
        Assert.Equal([(1, 0), (2, 0), (2, 2)], main.Take(3).Select(level => (Layers(level), FrozenAtStart(level))));
    }

    [Fact]
    public void Levels_grow_in_waves_and_within_each_day()
    {
        var hundreds = main.Chunk(100).Select(levels => (Cards: levels.Average(Cards), Forward: levels.Average(l => l.ForwardPercent)));
        // Each hundred is compared with the one two places later, so neighbouring hundreds are
        // free to rise or fall.
        Assert.All(hundreds.Zip(hundreds.Skip(2)), pair =>
            Assert.True(pair.First.Cards < pair.Second.Cards && pair.First.Forward > pair.Second.Forward));
        // For tens = 1 this compares level 11 with level 10: each group of ten must start with
        // fewer cards than the last one ended with.
        Assert.All(Enumerable.Range(1, 49), tens => Assert.True(Cards(main[tens * 10]) < Cards(main[(tens * 10) - 1])));
        Assert.InRange(main.Max(Cards), 29, 32);
        Assert.All(daily.Chunk(3), day => Assert.True(Cards(day[0]) < Cards(day[1]) && Cards(day[1]) < Cards(day[2])));
    }

    private static int Cards(LexiwayLevelConfigData level) => level.CellContent.Split('|').Length;

    private static int Layers(LexiwayLevelConfigData level) =>
        LexiwayConfigController.Instance.GetMapTemplateDataByMapId(level.MapID)!.cellList.Max(cell => cell.lay);

    /// <summary>
    /// Frozen cards are those shown whose word isn't on offer. Subtraction works because a valid
    /// level has one card for each piece and no piece in two words.
    /// </summary>
    private static int FrozenAtStart(LexiwayLevelConfigData level)
    {
        var engine = new LexiwayCoreController();
        engine.Init(level);
        var onOffer = engine.GetAllAnswer().Where(answer => answer.ShowState == LexiwayAnswerState.Show);
        return engine.ShownCards().Count - onOffer.Sum(answer => answer.SpliteArray.Count);
    }
}
