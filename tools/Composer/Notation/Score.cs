/*
 * Holds what ScoreReader read and turns it into timed notes. NotesOf walks the form section by
 * section, asks each for the track's steps and resolves every step's text to pitches against the
 * chord of that moment.
 */
namespace Hatchvale.Composer.Notation;

/// <summary>A piece as it is written: its tracks, and its sections in playing order.</summary>
internal sealed class Score
{
    public double Tempo { get; set; } = 120;

    public int BeatsPerBar { get; set; } = 4;

    /// <summary>The loudest sample of the result, in decibels.</summary>
    public float Peak { get; set; } = -3;

    public bool Loops { get; set; }

    public List<Track> Tracks { get; } = [];

    public List<Section> Form { get; } = [];

    /// <summary>
    /// Four beats at tempo 120 give 4 * 60 / 120 = 2 seconds.
    /// </summary>
    public double BarSeconds => BeatsPerBar * 60 / Tempo;

    public double Seconds => Form.Sum(section => section.Bars) * BarSeconds;

    public IEnumerable<Note> NotesOf(Track track)
    {
        // Steps count bars from their section's start, so a step at 1.5 after a section of 4 bars
        // begins at bar 5.5.
        var firstBar = 0;
        foreach (var section in Form)
        {
            foreach (var step in section.StepsOf(track.Name).Where(step => !step.IsRest))
            {
                foreach (var pitch in PitchesOf(step, section, track))
                    yield return new Note((firstBar + step.Start) * BarSeconds, step.Length * BarSeconds, pitch + track.Shift, step.Force);
            }

            firstBar += section.Bars;
        }
    }

    /// <summary>
    /// Numbers are tried before note names: "5" over Am from pitch 60 finds the root at 69 and
    /// gives 76.
    /// </summary>
    private static IEnumerable<int> PitchesOf(Step step, Section section, Track track) => step.Text switch
    {
        "x" or "o" => [track.From],
        "*" => section.ChordAt(step.Start).Voicing(track.From),
        var text when int.TryParse(text, out var degree) => [section.ChordAt(step.Start).Degree(degree, track.From)],
        var name => [Pitch.Parse(name)],
    };
}
