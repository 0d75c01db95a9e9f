using System.CommandLine;
using Tikklo.Playtest;

// The game's own start does this too, so that the figures measured here are the game's.
NativeHeap.Settle();

var root = new RootCommand("Runs the real game without a window, on a manual clock, by taps and keys alone.")
{
    ScriptVerb.Create(),
    PlayVerb.Create(),
    GalleryVerb.Create(),
    MonkeyVerb.Create(),
    KillVerb.Create(),
    BenchVerb.Create(),
    DefineVerb.Create(),
    ScreensVerb.Create(),
};
return root.Parse(args).Invoke();
