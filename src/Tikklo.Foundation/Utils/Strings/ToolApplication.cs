namespace Tikklo.Foundation;

/// <summary>Comparisons of application versions.</summary>
public static class ToolApplication
{
    private const string ApiMarker = "api-";
    private const int ApiLevelLength = 2;

    /// <summary>Whether the code lies in one of the ranges "min,max;min,max"; a max of 0 or less is no upper bound.</summary>
    public static bool IsVersionInRange(int versionCode, string? versionRange)
    {
        foreach (string range in ToolString.SplitStringToStringList(versionRange, ";"))
        {
            if (ToolString.SplitStringToStringList(range, ",").ConvertAll(bound => ToolString.GetInt(bound)) is not [int min, int max])
            {
                Debugger.LogDError("error here, fix it now");
            }
            else if (min <= versionCode && (max <= 0 || versionCode <= max))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Compares dotted versions number by number; of two that agree as far as both go, the longer is the greater.</summary>
    public static int CompareVersion(string? curVersion, string? baseVersion)
    {
        if (string.IsNullOrEmpty(curVersion) || string.IsNullOrEmpty(baseVersion))
        {
            Debugger.LogDError("error in CompareVersion");
            return -1;
        }

        int curIndex = 0;
        int baseIndex = 0;
        while (curIndex < curVersion.Length && baseIndex < baseVersion.Length)
        {
            var (curNumber, curEnd) = GetVersionSubCode(curVersion, curIndex);
            var (baseNumber, baseEnd) = GetVersionSubCode(baseVersion, baseIndex);
            if (curNumber != baseNumber)
            {
                return curNumber.CompareTo(baseNumber);
            }

            (curIndex, baseIndex) = (curEnd + 1, baseEnd + 1);
        }

        return (curIndex < curVersion.Length).CompareTo(baseIndex < baseVersion.Length);
    }

    /// <summary>The number that begins at <paramref name="index"/>, and the position of the dot or end that follows it.</summary>
    public static (int Number, int End) GetVersionSubCode(string version, int index)
    {
        int dot = version.IndexOf('.', index);
        int end = dot < 0 ? version.Length : dot;
        return (ToolString.ParseInt(version[index..end]), end);
    }

    /// <summary>The system's API level; where the system names none, its whole description.</summary>
    public static string GetDeviceOSVerionAsString()
    {
        string system = App.OperatingSystem;
        int marker = system.IndexOf(ApiMarker, StringComparison.OrdinalIgnoreCase);
        int start = marker + ApiMarker.Length;
        return marker >= 0 && start + ApiLevelLength <= system.Length ? system.Substring(start, ApiLevelLength) : system;
    }

    /// <summary>No install is treated differently for being new.</summary>
    public static bool IsNewerVersionByInstall(int installVersion) => false;

    /// <summary>Reviews are always written in the store, never inside the game.</summary>
    public static bool CheckReviewInApp() => false;
}
