namespace Tikklo.Playtest;

/// <summary>Single moves on the play screen, made by taps.</summary>
public static class BoardMoves
{
    /// <summary>From the last card's landing until the buttons have slid in and a tutorial step has begun to show.</summary>
    private const float SettleSeconds = 1.5f;

    extension(Session session)
    {
        public BaseGameUI Board => AppUIMgr.Instance.GetWindowView() as BaseGameUI ?? throw session.Failure("No level is being played.");

        /// <summary>Whether a tutorial step has faded in.</summary>
        public bool ShowsGuide => AppUIMgr.Instance.FindInChildren<GuideUI>() is { HasStep: true } guide
            && guide.FindAllInChildren<Group>() is [{ Alpha: 1 }, { Alpha: 1 }, ..];

        /// <summary>Goes from home into the next level, unless it has already begun, and waits until it can be played.</summary>
        public BaseGameUI EnterLevel()
        {
            if (AppUIMgr.Instance.GetWindowView() is not BaseGameUI)
            {
                session.DismissPopups();
                if (GuideCtrl.Instance.IsGuidingNow)
                {
                    session.WaitForGuide();
                    session.TapNode("GuideOk");
                }

                session.TapNode("StartButton");
            }

            return session.WaitForBoard();
        }

        public BaseGameUI WaitForBoard()
        {
            session.WaitUntil(
                () => AppUIMgr.Instance.GetWindowView() is BaseGameUI { gameLevelLifeState: GameLevelLifeState.InGame },
                "the cards to land");
            session.Wait(SettleSeconds);
            session.DismissPopups();
            return session.Board;
        }

        public void WaitForGuide()
        {
            session.WaitUntil(() => session.ShowsGuide, "a tutorial step", withinSeconds: 10);
            session.Host.Step(2);
        }

        /// <summary>Taps the cards of these pieces, as fast as they can be tapped.</summary>
        public void Spell(params IEnumerable<string> pieces)
        {
            foreach (string piece in pieces)
            {
                GameCardItem? Reachable() => session.FreeCards().Find(card => card.CardDataInfo == piece && !card.CheckSelect());
                session.WaitUntil(() => Reachable() is not null, $"the card {piece}", withinSeconds: 5);
                session.Tap(Reachable()!);
            }
        }

        /// <summary>Spells the first answer that lies open.</summary>
        public string SpellNextWord()
        {
            var play = session.Board.playCtrl;
            session.WaitUntil(() => play.GetFoundKeyWords().Count == play.GetFoundKeywordCount(), "the last word to be collected");
            var answer = play.GetKeyWordsInPlay()[0];
            session.Spell(answer.SpliteArray);
            return answer.Info;
        }

        /// <summary>The pieces of the bonus words that one or two of the free cards make, the shorter first.</summary>
        public List<string[]> BonusWordsOnOffer()
        {
            var words = BonusWordList.FromCsv(ConfigPath.BONUSWORD_PATH);
            words.ExceptWith(session.Board.playCtrl.GetAllAnswersData().Select(answer => answer.Info));
            var pieces = session.FreeCards().Select(card => card.CardDataInfo).Distinct().ToList();
            var pairs = pieces.SelectMany(head => pieces.Except([head]), (head, tail) => new[] { head, tail });
            return [.. pieces.Select(piece => new[] { piece }).Concat(pairs).Where(spelling => words.Contains(string.Concat(spelling)))];
        }

        /// <summary>Finds answers until the cards make a bonus word, and spells that.</summary>
        public string SpellBonusWord()
        {
            while (session.BonusWordsOnOffer().Count == 0)
            {
                session.SpellNextWord();
                session.Wait(SettleSeconds);
                if (session.Board.IsBusyNow())
                {
                    throw session.Failure("The level has offered no bonus word.");
                }
            }

            string[] pieces = session.BonusWordsOnOffer()[0];
            session.Spell(pieces);
            return string.Concat(pieces);
        }

        /// <summary>The cards that lie face up and aren't frozen.</summary>
        public List<GameCardItem> FreeCards() =>
            [.. session.Board.CardList.Where(card => card.GetTriggerAreaeEnable() && !card.IsCardFreezedInView())];

        public void TapItem(ItemId item) => session.Tap(session.Board.FindByName(item + "Button")!);

        public void TapBonusButton() => session.Tap(session.Board.FindInChildren<BonusButtonUI>()!);
    }
}
