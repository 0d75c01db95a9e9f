/*
 * Checks which messages reach the log, how the set of enabled tags is kept in a file, and how the
 * framework's own log passes through a sink. The tests drive static loggers, then compare the
 * collected Logged lines, text and order alike. Tag state lives in Debugger and in the file
 * CONFIG_SAVE_FILE names, so several tests tamper with that file between calls.
 */
namespace Tikklo.Foundation.Tests;

public sealed class LoggingTests : StageTest
{
    [Fact]
    public void Information_needs_its_tag_or_all_and_errors_do_not()
    {
        Debugger.Log(LogTag.App, "hidden");
        Debugger.LogError(LogTag.BILog, "error");
        Debugger.SetLogEnable(["all", "app"], true);
        Debugger.LogD("under all");
        // Switching "all" off leaves "app" enabled, so the default-tag message is dropped while
        // the App one passes.
        Debugger.SetLogEnable(LogTag.All, false);
        Debugger.LogD("hidden");
        Debugger.LogFormat(LogTag.App, "{0} of {1}", 1, 2);

        Assert.Equal(["[bilog]: error", "[default]:under all", "[app]:1 of 2"], Logged);
        Assert.Equal("app", File.ReadAllText(InDataFolder(Debugger.CONFIG_SAVE_FILE)));
    }

    [Fact]
    public void A_long_message_is_cut_into_lines()
    {
        // 1000 characters still fit on one line; 1001 become pieces of 1000 and 1, each with the
        // tag repeated.
        string full = new('x', 1000);
        Debugger.SetLogEnable(LogTag.Default, true);
        Debugger.LogD(full);
        Debugger.LogD(full + "y");
        Assert.Equal([$"[default]:{full}", $"[default]: {full}", "[default]: y"], Logged);
    }

    [Fact]
    public void The_tags_of_the_file_replace_those_enabled_but_only_when_it_is_read()
    {
        Debugger.SetLogEnable(LogTag.Temp, true);
        // Empty entries are skipped. "Ads" keeps its capital, so LogTag.Ads stays off, and Temp is
        // lost because Init replaces the set.
        File.WriteAllText(InDataFolder(Debugger.CONFIG_SAVE_FILE), ",app,,Ads,");
        Assert.False(Debugger.GetLogEnable(LogTag.App));

        Debugger.Init();

        Assert.Equal((true, true, false, false), (Debugger.GetLogEnable("app"), Debugger.GetLogEnable("Ads"),
            Debugger.GetLogEnable(LogTag.Ads), Debugger.GetLogEnable(LogTag.Temp)));
    }

    [Fact]
    public void Enabling_a_tag_again_adds_nothing_but_writes_the_file_anyway()
    {
        string config = InDataFolder(Debugger.CONFIG_SAVE_FILE);
        Debugger.SetLogEnable(LogTag.App, true);
        // With the file gone, its reappearance proves that the second call wrote it.
        File.Delete(config);
        Debugger.SetLogEnable("app", true);
        Assert.Equal("app", File.ReadAllText(config));
    }

    [Fact]
    public void Tags_are_switched_even_when_their_file_cannot_be_written()
    {
        // A folder in the file's place makes the write fail.
        Directory.CreateDirectory(InDataFolder(Debugger.CONFIG_SAVE_FILE));
        Debugger.SetLogEnable(LogTag.Ads, true);
        Assert.True(Debugger.GetLogEnable("ads"));
        Assert.Contains("exception in WriteDebugConfig", Assert.Single(Logged));
    }

    [Fact]
    public void The_frameworks_facade_speaks_only_in_a_debug_build()
    {
        VellixLog.SetLogHelper(new DefaultLogHelper());
        BuildSettings.Instance.isDebug = false;
        Log.Fatal("unheard");
        BuildSettings.Instance.isDebug = true;
        Log.Debug("unheard in a debug build too");
        Log.Warning("{0} left", 2);
        Log.Info("{braces}");

        Assert.Equal(["2 left", "{braces}"], Logged);
        Assert.Equal("stop", Assert.Throws<VellixException>(() => Log.Fatal("stop")).Message);
    }

    [Fact]
    public void The_frameworks_log_formats_only_for_an_installed_sink_and_loses_it_at_shutdown()
    {
        // Formatting "{5}" with one argument would throw, so getting past this line shows that
        // nothing is formatted without a sink.
        VellixLog.Error("{5}", 1);
        VellixLog.SetLogHelper(new DefaultLogHelper());
        VellixLog.Info("[{0}]", null);
        VellixLog.Debug("{0} and {1}", 1.5, "b");
        VellixLog.Error(42);
        VellixEntry.Shutdown();
        VellixLog.Error("after the shutdown");

        Assert.Equal(["[]", "<color=#888888>1.5 and b</color>", "42"], Logged);
    }
}
