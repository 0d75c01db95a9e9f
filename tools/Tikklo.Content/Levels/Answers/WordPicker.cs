using Tikklo.Stage;

namespace Tikklo.Content;

/// <summary>Chooses and cuts the answers of a level, favouring the words that earlier levels have used least.</summary>
internal sealed class WordPicker(Vocabulary vocabulary, Kinship kinship, WordSeasons seasons)
{
    private const int FewestAnswers = 3;
    private const double LettersOnAShortCard = 2.6;
    private const float Whim = 1.2f;
    private const double UseElsewhereWeight = 0.3;
    private const double RarityWeight = 4;
    private const double AwkwardnessWeight = 0.15;

    private readonly WordCutter cutter = new(vocabulary);
    private readonly Dictionary<ThemeWord, List<Cut>> cutsOfWord = [];
    private readonly Dictionary<(int Theme, string Word), int> usesInTheme = [];
    private readonly Dictionary<string, int> uses = [];
    private readonly HashSet<string> usedSets = [];

    public int DifferentAnswers => uses.Count;

    /// <summary>Answers with exactly one piece for each card, or null when this try did not come out.</summary>
    /// <param name="mayJoin">Whether the level may take a cut besides the answers chosen so far.</param>
    public List<Cut>? TryPick(WordTheme theme, LevelPlan plan, int cardCount, Func<IReadOnlyList<Cut>, Cut, bool> mayJoin)
    {
        List<Cut> answers = [];
        int cardsLeft = cardCount;
        var words = theme.Words.Where(word => (!plan.KeepsToCommonWords || vocabulary.IsCommon(word.Text)) && seasons.Fits(word.Text, plan));
        foreach (var word in words.OrderBy(word => Reluctance(theme, word, plan)))
        {
            var cut = CutsOf(word)
                .OrderBy(cut => Math.Abs(cut.Pieces.Count - plan.PiecesPerWord))
                .FirstOrDefault(cut =>
                    LeavesRoom(answers, cut, cardsLeft) && mayJoin(answers, cut) && IsUnambiguous([.. answers, cut], theme));
            if (cut is not null)
            {
                answers.Add(cut);
                cardsLeft -= cut.Pieces.Count;
            }
        }

        return cardsLeft == 0 && IsFitToShip(answers) ? answers : null;
    }

    /// <summary>About how many cards the theme's words can fill at most on one board, with the longest cuts that go together.</summary>
    public int Capacity(WordTheme theme)
    {
        List<Cut> answers = [];
        foreach (var word in theme.Words)
        {
            var cut = CutsOf(word).OrderByDescending(cut => cut.Pieces.Count)
                .FirstOrDefault(cut => IsUnambiguous([.. answers, cut], theme));
            if (cut is not null)
            {
                answers.Add(cut);
            }
        }

        return answers.Sum(answer => answer.Pieces.Count);
    }

    public void MarkUsed(int themeId, List<Cut> answers)
    {
        usedSets.Add(KeyOf(answers));
        foreach (string word in answers.Select(answer => answer.Word))
        {
            uses[word] = uses.GetValueOrDefault(word) + 1;
            usesInTheme[(themeId, word)] = usesInTheme.GetValueOrDefault((themeId, word)) + 1;
        }
    }

    private static string KeyOf(List<Cut> answers) => string.Join(' ', answers.Select(answer => answer.Word).Order(StringComparer.Ordinal));

    private static PieceSet PiecesOf(List<Cut> answers) => new(answers.SelectMany(answer => answer.Pieces));

    private static bool LeavesRoom(List<Cut> answers, Cut cut, int cardsLeft)
    {
        int left = cardsLeft - cut.Pieces.Count;
        int letters = answers.Sum(answer => answer.Word.Length) + cut.Word.Length;
        return left is 0 or > 1 && letters + (left * LettersOnAShortCard) <= AnswerRows.MostLetters;
    }

    /// <summary>
    /// Each piece serves one answer, no answer nearly gives another away, and no word of the theme can be formed only to be
    /// refused.
    /// </summary>
    private bool IsUnambiguous(List<Cut> answers, WordTheme theme)
    {
        var newest = answers[^1];
        var pieces = PiecesOf(answers);
        return answers.SkipLast(1).All(other =>
                !other.Pieces.Intersect(newest.Pieces).Any() && kinship.Conflict(theme.Name, other.Word, newest.Word) is null)
            && theme.Words.All(word => pieces.CountSpellings(word.Text) == answers.Count(answer => answer.Word == word.Text));
    }

    private bool IsFitToShip(List<Cut> answers) =>
        answers.Count >= FewestAnswers
        && AnswerRows.Fit(answers.ConvertAll(answer => answer.Word.Length))
        && !usedSets.Contains(KeyOf(answers))
        && !vocabulary.Screening.BlockedWords.Any(PiecesOf(answers).Spells);

    private List<Cut> CutsOf(ThemeWord word) =>
        cutsOfWord.TryGetValue(word, out var cuts) ? cuts : cutsOfWord[word] = cutter.NaturalCuts(word);

    private double Reluctance(WordTheme theme, ThemeWord word, LevelPlan plan)
    {
        // From 0 for a word that is heard every day to 1 for one that is hardly ever heard.
        double rarity = Math.Clamp(1 - (Math.Log10(1 + vocabulary.TimesSpoken(word.Text)) / 3), 0, 1);
        double misfit = CutsOf(word).Select(cut => Math.Abs(cut.Pieces.Count - plan.PiecesPerWord)).DefaultIfEmpty().Min();
        double awkwardness = CutsOf(word).FirstOrDefault()?.Awkwardness ?? 0;
        return usesInTheme.GetValueOrDefault((theme.Id, word.Text))
            + (UseElsewhereWeight * Math.Min(uses.GetValueOrDefault(word.Text), 2))
            + (RarityWeight * plan.Gentleness * rarity)
            + (AwkwardnessWeight * (1 + plan.Gentleness) * awkwardness)
            + (misfit / 2)
            + Dice.Range(0, Whim);
    }
}
