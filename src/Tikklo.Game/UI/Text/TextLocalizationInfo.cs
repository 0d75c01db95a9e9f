/*
 * Carries one key with a nullable text per language; TextLocalizaionMgr turns a null into an empty
 * string.
 */
namespace Tikklo.Game;

/// <summary>One text in every language.</summary>
public sealed class TextLocalizationInfo
{
    public string textKey = "";
    public string? en;
    public string? jp;
    public string? sp;
    public string? ge;
    public string? fr;
    public string? zh_cn;
    public string? zh_tw;
}
