/*
 * Writes out two looping pieces as chains of calls on Score. The list of chords sets the length,
 * one chord to a bar: 24 bars of 4 beats at 80 a minute last 72 seconds, and 24 bars of 3 at 64
 * last 67.5. Bass, pads and arpeggios follow those chords, while a melody spells out its own
 * notes, and each of its bars must fill the beats exactly. Struck notes draw their small delays
 * and accents from one seeded sequence, so moving or adding a part alters the touch of those after
 * it.
 */
using static Tikklo.Content.Instrument;

namespace Tikklo.Content;

/// <summary>The two pieces of music, both in C major like the effects.</summary>
internal static class Music
{
    /// <summary>
    /// Each voicing has four notes, and the arpeggio patterns index them from 0: here 0 is G3 and 3
    /// is G4. A voicing cut to three notes would make the digit 3 fail.
    /// </summary>
    private static readonly Chord C = new("C3", "G3 C4 E4 G4");
    private static readonly Chord CAdd9 = new("C3", "G3 D4 E4 G4");
    private static readonly Chord COverE = new("E2", "G3 C4 E4 G4");
    private static readonly Chord Dm7 = new("D3", "A3 C4 F4 A4");
    /// <summary>
    /// These upper notes are the same as in G and GOverB, and the bass alone tells the three chords
    /// apart. The pads and arpeggios therefore sound alike under all of them.
    /// </summary>
    private static readonly Chord Em7 = new("E2", "G3 B3 D4 G4");
    private static readonly Chord F = new("F2", "F3 C4 F4 A4");
    private static readonly Chord FMaj7 = new("F2", "A3 C4 E4 A4");
    private static readonly Chord G = new("G2", "G3 B3 D4 G4");
    private static readonly Chord GOverB = new("B2", "G3 B3 D4 G4");
    /// <summary>
    /// C4 stands where G has B3, which leaves the chord unresolved. Both pieces end on it, so the
    /// loop pulls back to the C chord of the first bar.
    /// </summary>
    private static readonly Chord GSus = new("G2", "G3 C4 D4 G4");
    private static readonly Chord Am7 = new("A2", "G3 C4 E4 A4");

    /// <summary>A stroll: a tune on the kalimba, its answer with bells, and a middle eight that leads back to it.</summary>
    public static Recording Home() => new Score(beatsPerMinute: 80, beatsPerBar: 4,
        [
            C, GOverB, Am7, FMaj7, COverE, Dm7, FMaj7, G,
            C, GOverB, Am7, FMaj7, COverE, FMaj7, G, CAdd9,
            F, Em7, Dm7, Am7, FMaj7, COverE, Dm7, GSus,
        ])
        .BassLine(gain: 0.42)
        .Pads(gain: 0.045)
        .Arpeggio(Harp, ..8, gain: 0.24, pan: -0.5, ".0123.2.")
        .Arpeggio(Harp, 8..16, gain: 0.24, pan: -0.5, ".0123212")
        .Arpeggio(Marimba, 16.., gain: 0.26, pan: -0.5, "0.21.32.")
        .Melody(Kalimba, fromBar: 0, gain: 0.62, pan: 0.15, """
            E5:1.5 G5:.5 G5 E5:.5 D5:.5 | D5:3 B4:.5 D5:.5 | C5:1.5 E5:.5 E5 C5:.5 B4:.5 | A4:3 G4:.5 A4:.5 |
            C5 E5 G5:1.5 A5:.5 | A5 F5:.5 E5:.5 D5:2 | C5 D5:.5 E5:.5 A5 G5:.5 E5:.5 | D5:4 |
            E5:1.5 G5:.5 G5 E5:.5 D5:.5 | D5:3 B4:.5 D5:.5 | C5:1.5 E5:.5 E5 C5:.5 B4:.5 | A4:2 C5 D5 |
            E5 G5 C6:1.5 B5:.5 | A5:1.5 G5:.5 E5 C5 | D5:1.5 E5:.5 D5 B4 | C5:4
            """)
        .Melody(Celesta, fromBar: 7, gain: 0.17, pan: 0.55, """
            -:2 G5 B5 | C6:4 | - B5:.5 G5:2.5 | A5:4 | - C6:.5 E6:2.5 | G6:4 | C6:4 | B5:4 | - G5:.5 C6:.5 E6:2
            """)
        .Melody(FeltPiano, fromBar: 16, gain: 0.36, pan: 0.2, """
            - A5 C6 A5 | G5:3 E5 | - F5 A5 F5 | E5:3 C5 | A4 C5 E5 A5 | G5:2 E5 C5 | D5:1.5 E5:.5 F5 A5 | G5:2 D5:2
            """)
        .Finish();

    /// <summary>A slow waltz to think by. Its tune lies under the card taps and leaves room for them.</summary>
    public static Recording Level() => new Score(beatsPerMinute: 64, beatsPerBar: 3,
        [
            CAdd9, Am7, FMaj7, GSus, CAdd9, Em7, FMaj7, GSus,
            Am7, Em7, FMaj7, COverE, Dm7, Am7, FMaj7, GSus,
            CAdd9, Am7, FMaj7, COverE, Dm7, GSus, CAdd9, GSus,
        ])
        .BassLine(gain: 0.36)
        .Pads(gain: 0.06)
        .Arpeggio(Harp, ..8, gain: 0.17, pan: -0.5, ".01.2.")
        .Arpeggio(Harp, 8..16, gain: 0.17, pan: -0.5, ".0121.")
        .Arpeggio(Harp, 16.., gain: 0.17, pan: -0.5, ".01.2.")
        .Melody(FeltPiano, fromBar: 0, gain: 0.38, pan: 0.15, """
            G4:2 C5 | E5:1.5 D5:.5 C5 | A4:3 | -:2 G4 | G4 C5 D5 | E5:1.5 D5:.5 B4 | C5:2 A4 | G4:3 |
            A4 C5 E5 | G5:2 E5 | E5:1.5 D5:.5 C5 | G4:3 | A4 C5 D5 | E5:2 C5 | A4:1.5 C5:.5 E5 | D5:3 |
            G4:2 C5 | E5:1.5 D5:.5 C5 | A4:2 C5 | G4:3 | F4 A4 C5 | D5:2 G4 | C5:3 | -:3
            """)
        .Melody(Celesta, fromBar: 3, gain: 0.1, pan: 0.6, "G5:.5 C6:.5 D6:2 | -:3 | -:3 | -:3 | - D6 G5")
        .Melody(Celesta, fromBar: 19, gain: 0.1, pan: 0.6, "- E6 C6 | -:3 | -:3 | - G5 E6 | D6:1.5 C6:.5 G5")
        .Finish();
}
