/*
 * Stores each track's line as bars of words and turns it into timed steps on request. Bars sets
 * the section's length, StepsOf repeats shorter lines to fill it, and ChordAt reads the chords
 * through the same path.
 */
namespace Hatchvale.Composer.Notation;

/// <summary>Some bars of a score: a line of chords and a line for each track that plays. Lines that it lacks come from its model.</summary>
internal sealed class Section(Section? model)
{
    public const string Chords = "chords";

    private readonly Dictionary<string, List<string[]>> lines = [];

    public int Bars => lines.Values.Select(bars => bars.Count).Append(model?.Bars ?? 0).Max();

    public void Append(string track, string text)
    {
        lines.TryAdd(track, []);
        // "1 5 | 3" is two bars, and a further line for the same track continues after them.
        lines[track].AddRange(text.Split('|').Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries)));
    }

    public List<Step> StepsOf(string track)
    {
        List<Step> steps = [];
        if (LineOf(track) is not { } line)
            return steps;
        for (var bar = 0; bar < Bars; bar++)
        {
            // A line of 2 bars in a section of 4 plays bars 0, 1, 0, 1.
            var texts = line[bar % line.Count];
            var length = 1.0 / texts.Length;
            foreach (var (index, text) in texts.Index())
            {
                // A hold lengthens the step before it, even across a bar line: "1 - 5 -" gives two
                // steps of half a bar.
                if (text == "-" && steps.Count > 0)
                    steps[^1] = steps[^1] with { Length = steps[^1].Length + length };
                else
                    steps.Add(new Step(text, bar + (double)index / texts.Length, length));
            }
        }

        return steps;
    }

    public Chord ChordAt(double bar) =>
        Chord.Parse(StepsOf(Chords).FindLast(step => step.Start <= bar)?.Text ?? throw new FormatException("A section lacks its chords."));

    private List<string[]>? LineOf(string track) => lines.GetValueOrDefault(track) ?? model?.LineOf(track);
}
