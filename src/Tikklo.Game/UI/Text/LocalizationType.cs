namespace Tikklo.Game;

/// <summary>The languages that a text can be asked for in.</summary>
public enum LocalizationType
{
    en = 0,
    jp = 1,
    sp = 2,
    ge = 3,
    fr = 4,
    zh_cn = 5,
    zh_tw = 6,
}
