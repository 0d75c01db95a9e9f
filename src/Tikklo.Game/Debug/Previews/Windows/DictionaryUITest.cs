/*
 * Hands the window a record made from its word list and index, read afresh at each SetTestData.
 */
namespace Tikklo.Game;

/// <summary>Previews the dictionary.</summary>
public sealed class DictionaryUITest : WindowPreview<DictionaryUIController>
{
    public List<string> wordInfo = [];
    public int CurShowIndex;

    protected override object SampleRecord() => new DictionaryUIData { AllWords = wordInfo, CurShowIndex = CurShowIndex };
}
