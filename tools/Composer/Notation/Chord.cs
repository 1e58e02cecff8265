namespace Hatchvale.Composer.Notation;

/// <summary>A triad: its root in semitones above C, and its middle note in semitones above the root.</summary>
internal sealed record Chord(int Root, int Middle)
{
    private const int Fifth = 7;

    public static Chord Parse(string name)
    {
        var (root, kind) = Pitch.SplitName(name);
        return new Chord(root, kind switch
        {
            "m" => 3,
            "" => 4,
            "sus4" => 5,
            _ => throw new FormatException($"\"{name}\" is not a chord."),
        });
    }

    /// <summary>The pitch of a degree, counted from the first root at or above <paramref name="from"/>.</summary>
    public int Degree(int degree, int from) => degree switch
    {
        1 => FirstFrom(Root, from),
        3 => Degree(1, from) + Middle,
        5 => Degree(1, from) + Fifth,
        > 7 => Degree(degree - 7, from) + Pitch.Octave,
        _ => throw new FormatException($"A triad has no degree {degree}."),
    };

    /// <summary>All three notes within one octave, so that they move by small steps from chord to chord.</summary>
    public int[] Voicing(int from) => [FirstFrom(Root, from), FirstFrom(Root + Middle, from), FirstFrom(Root + Fifth, from)];

    private static int FirstFrom(int semitone, int from) => from + ((semitone - from) % Pitch.Octave + Pitch.Octave) % Pitch.Octave;
}
