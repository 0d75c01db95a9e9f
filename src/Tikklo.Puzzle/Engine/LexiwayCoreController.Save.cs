/*
 * Writes the board as JSON and reads it back. SetSaveData checks the whole text through ReadSave
 * before ResetData runs, so a refusal leaves the current board as it was. The collected count and
 * the length limit are not stored; BaseToPlayData derives them again from the restored lists.
 * Level id, map id and theme are not stored either and stay as Init set them.
 */
using Newtonsoft.Json;

namespace Tikklo.Puzzle;

// A level in progress as text. The selection is not saved.
public sealed partial class LexiwayCoreController
{
    public string GetMd5() => md5V;

    public string GetSaveData() => ToolJson.SerializeObject(new LexiwaySaveData
    {
        Mode = mode,
        Cards = cards,
        Answers = answers,
        CardIDsInTelescope = CurrentCardHintCards,
        MD5V = md5V,
    });

    public bool SetSaveData(string? info, bool CheckMD5)
    {
        if (ReadSave(info) is not { } save || (CheckMD5 && save.MD5V != md5V))
        {
            return false;
        }

        ResetData();
        mode = save.Mode;
        md5V = save.MD5V;
        cards = save.Cards;
        answers = save.Answers;
        BaseToPlayData();
        UpdateCardCoverRelation();
        // Comes after BaseToPlayData, which lists the marked cards in board order; the saved list
        // brings back the order of the pieces, from which CardHintCardsToAnswer spells the word.
        CurrentCardHintCards = save.CardIDsInTelescope;
        return true;
    }

    private static LexiwaySaveData? ReadSave(string? info)
    {
        try
        {
            return ToolJson.DeserializeObject<LexiwaySaveData>(info ?? "") is { } save && IsWhole(save) ? save : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // Damaged text can still be JSON, with nulls anywhere or with no board at all.
    private static bool IsWhole(LexiwaySaveData save) =>
        save is { Cards.Count: > 0, Answers.Count: > 0, CardIDsInTelescope: not null, MD5V: not null }
        && save.Cards.TrueForAll(card => card is { Info: not null, cellPosData: not null })
        && save.Answers.TrueForAll(answer => answer is { Info: not null, ShowSplitIndexs: not null, SpliteArray: { } pieces }
            && pieces.TrueForAll(piece => piece is not null));
}
