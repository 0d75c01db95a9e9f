namespace Tikklo.Game;

/// <summary>Previews one sheet of the dictionary.</summary>
public sealed class DictionaryItemTest : Component
{
    private const float DragArea = -22;

    public string wordInfo = "";
    public DictionaryItemController? ctrl;

    /// <summary>A sheet asks for its word's definition as soon as it is given the word.</summary>
    public void SetTestData() => (ctrl ??= this.Get<DictionaryItemController>())?.Init(wordInfo, DragArea);
}
