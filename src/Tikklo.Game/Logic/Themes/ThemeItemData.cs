namespace Tikklo.Game;

/// <summary>One theme of the catalogue.</summary>
public record ThemeItemData
{
    public int ThemeId;
    public ThemeUnlockType UnlockType;

    /// <summary>The main level whose first finish grants a level theme.</summary>
    public int Param;

    /// <summary>The share of the way to this theme that is covered, from 0 to 1; filled only in a <see cref="ThemeData"/>.</summary>
    public float unLockProgressValue;
    public string ThemeName = "";
    public int ShowIndex;
    public string PictureName = "";
    public string EffectName = "";
    public string PictureMiniName = "";

    /// <summary>The id of the theme's look in <see cref="ThemeUIConfigMgr"/>.</summary>
    public int UIId;
    public int MusicId;

    public static ThemeItemData From(ThemeConfig row) => new()
    {
        ThemeId = row.ThemeId,
        UnlockType = (ThemeUnlockType)row.UnlockType,
        Param = row.UnlockLevel,
        ThemeName = row.ThemeName,
        ShowIndex = row.Index,
        PictureName = row.BgName,
        EffectName = row.BgVFXName,
        PictureMiniName = row.MiniBgName,
        UIId = row.ThemeId,
        MusicId = row.BgMusicId,
    };
}
