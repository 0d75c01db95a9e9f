namespace Tikklo.Content;

/// <summary>Note names, such as "C5" or "F#4", as frequencies in equal temperament.</summary>
internal static class Pitch
{
    private const string Letters = "C D EF G A B";
    private const double ConcertA = 440;
    private const int SemitonesToConcertA = 57;

    public static double Of(string note)
    {
        int semitones = Letters.IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) + 12 * (note[^1] - '0');
        return ConcertA * Math.Pow(2, (semitones - SemitonesToConcertA) / 12.0);
    }
}
