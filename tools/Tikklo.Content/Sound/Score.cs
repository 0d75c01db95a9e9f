using System.Globalization;

namespace Tikklo.Content;

/// <summary>A chord as it is played: its bass note, and the notes above from the lowest up.</summary>
internal sealed record Chord(string Root, string Voicing)
{
    public string[] Notes { get; } = Voicing.Split(' ');
}

/// <summary>A looping piece of music with one chord to a bar, onto which the parts are played.</summary>
internal sealed class Score(double beatsPerMinute, int beatsPerBar, Chord[] bars)
{
    /// <summary>Well under the quietest effect.</summary>
    private const double Decibels = -25;
    private const double LatestSeconds = 0.014;
    private const double PadOverlapSeconds = 1.1;

    private readonly Track track = Track.Loop(bars.Length * beatsPerBar * 60 / beatsPerMinute);
    private readonly Random hand = new(bars.Length);

    /// <summary>Plays a line such as "E5:1.5 G5:.5 -:2 | D5:4": notes or rests, with their beats where these are not 1.</summary>
    public Score Melody(Instrument instrument, int fromBar, double gain, double pan, string line)
    {
        foreach (var (index, bar) in line.Split('|', StringSplitOptions.TrimEntries).Index())
        {
            double beat = 0;
            foreach (string[] note in bar.Split(' ').Select(note => note.Split(':')))
            {
                if (note[0] != "-")
                {
                    Strike(instrument, note[0], fromBar + index, beat, gain, pan);
                }

                beat += note.Length > 1 ? double.Parse(note[1], CultureInfo.InvariantCulture) : 1;
            }

            if (beat != beatsPerBar)
            {
                throw new ContentException("tools/Tikklo.Content/Sound/Music.cs", $"The bar \"{bar}\" does not have {beatsPerBar} beats.");
            }
        }

        return this;
    }

    /// <summary>Picks each bar's chord in a pattern that fills the bar: a digit is a note of the chord, a dot is a rest.</summary>
    public Score Arpeggio(Instrument instrument, Range range, double gain, double pan, string pattern)
    {
        foreach (var (bar, chord) in bars.Index().Take(range))
        {
            foreach (var (step, digit) in pattern.Index().Where(step => step.Item != '.'))
            {
                int voice = digit - '0';
                Strike(instrument, chord.Notes[voice], bar, (double)step * beatsPerBar / pattern.Length, gain, pan + 0.12 * voice);
            }
        }

        return this;
    }

    public Score BassLine(double gain)
    {
        foreach (var (bar, chord) in bars.Index())
        {
            Strike(Instrument.Bass, chord.Root, bar, beat: 0, gain, pan: 0);
        }

        return this;
    }

    public Score Pads(double gain)
    {
        foreach (var (bar, chord) in bars.Index())
        {
            foreach (var (voice, note) in chord.Notes.Index())
            {
                track.Add(Tone.Pad(note, Seconds(1, 0) + PadOverlapSeconds), Seconds(bar, 0), gain, voice % 2 == 0 ? 0.6 : -0.6);
            }
        }

        return this;
    }

    public Recording Finish() => track.Finish(Room.Hall, Decibels);

    private double Seconds(int bar, double beat) => (bar * beatsPerBar + beat) * 60 / beatsPerMinute;

    /// <summary>A player leans on the beat, and is never exactly in time or exactly even.</summary>
    private void Strike(Instrument instrument, string note, int bar, double beat, double gain, double pan)
    {
        double stress = beat == 0 ? 1 : double.IsInteger(beat) ? 0.88 : 0.74;
        double touch = 0.88 + 0.12 * hand.NextDouble();
        track.Add(instrument.Play(note), Seconds(bar, beat) + LatestSeconds * hand.NextDouble(), gain * stress * touch, pan);
    }
}
