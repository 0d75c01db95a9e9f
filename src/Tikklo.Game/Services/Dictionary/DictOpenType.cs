namespace Tikklo.Game;

/// <summary>How the dictionary was opened: by tapping a word, or by its button.</summary>
public enum DictOpenType
{
    none = 0,
    word = 1,
    dict = 2,
}
