namespace Hatchvale.Composer.Notation;

/// <summary>Note names and frequencies. A pitch is a count of semitones in which middle C, "C4", is 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";
    private const int ConcertA = 69;
    private const double ConcertHertz = 440;

    public static int Parse(string name)
    {
        var (semitone, rest) = SplitName(name);
        return int.TryParse(rest, out var octave) ? (octave + 1) * Octave + semitone : throw new FormatException($"\"{name}\" is not a note.");
    }

    /// <summary>Reads a letter and its sharp or flat as semitones above C, and returns what follows them.</summary>
    public static (int Semitone, string After) SplitName(string name) => (Letters.IndexOf(name[0]), name[1..]) switch
    {
        ( < 0, _) => throw new FormatException($"\"{name}\" does not begin with a note."),
        (var natural, ['#', .. var rest]) => (natural + 1, rest),
        (var natural, ['b', .. var rest]) => (natural - 1, rest),
        var plain => plain,
    };

    public static double Hertz(int pitch) => ConcertHertz * Math.Pow(2, (double)(pitch - ConcertA) / Octave);
}
