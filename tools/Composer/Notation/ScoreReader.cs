/*
 * Parses a score line by line into a Score. Each line is split into words and matched by its first
 * word and its length; a section line sets the current section, and later lines of steps go to it.
 * Tracks must therefore be declared before their steps, and a model before the section like it.
 * The form is resolved at the end.
 */
using Hatchvale.Composer.Synthesis;

namespace Hatchvale.Composer.Notation;

/// <summary>Reads the text of a score, as the tool's README describes it.</summary>
internal sealed class ScoreReader
{
    private readonly Score score = new();
    private readonly Dictionary<string, Section> sections = [];
    private string[] form = [];
    private Section? current;

    public static Score Read(string path)
    {
        var reader = new ScoreReader();
        // A word that starts with # hides the rest of the line, while "C#4" stays whole.
        foreach (var line in File.ReadLines(path))
            reader.ReadLine([.. line.Split(' ', StringSplitOptions.RemoveEmptyEntries).TakeWhile(word => !word.StartsWith('#'))]);
        // Resolved after the last line, so the form may be written above the sections it names. A
        // name given twice plays the same section twice.
        reader.score.Form.AddRange(reader.form.Select(reader.SectionNamed));
        return reader.score;
    }

    private static Track ReadTrack(string name, string instrument, string[] words)
    {
        // "pan=0.5" becomes the pair pan and 0.5. An option that is left out reads as 0, or as C4
        // for "from".
        var options = words.Select(word => word.Split('=')).ToDictionary(pair => pair[0], pair => pair[^1]);
        var from = Pitch.Parse(options.GetValueOrDefault("from", "C4"));
        return new Track(name, Orchestra.Named(instrument), Number("level"), Number("pan"), Number("reverb"), from, (int)Number("shift"));

        float Number(string option) => float.Parse(options.GetValueOrDefault(option, "0"));
    }

    private void ReadLine(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case ["tempo", var tempo]:
                score.Tempo = double.Parse(tempo);
                break;
            case ["beats", var beats]:
                score.BeatsPerBar = int.Parse(beats);
                break;
            case ["peak", var peak]:
                score.Peak = float.Parse(peak);
                break;
            case ["loop" or "once", .. var names]:
                (score.Loops, form) = (words[0] == "loop", names);
                break;
            case ["track", var name, var instrument, .. var options]:
                score.Tracks.Add(ReadTrack(name, instrument, options));
                break;
            case ["section", var name]:
                sections[name] = current = new Section(null);
                break;
            case ["section", var name, "like", var model]:
                // The model is looked up before the name is assigned, so a section can't become
                // its own model.
                sections[name] = current = new Section(SectionNamed(model));
                break;
            // Must stay last, since it takes any line the keywords did not: "tempo" without a
            // number lands here and is refused as an unknown track. "bass,lead 1 5" gives both
            // tracks the same steps.
            case [var tracks, .. var steps]:
                foreach (var track in tracks.Split(','))
                    Append(track, string.Join(' ', steps));
                break;
        }
    }

    private void Append(string track, string steps)
    {
        if (current is null || (track != Section.Chords && !score.Tracks.Exists(each => each.Name == track)))
            throw new FormatException($"\"{track}\" is neither a keyword nor a track within a section.");
        current.Append(track, steps);
    }

    private Section SectionNamed(string name) => sections.GetValueOrDefault(name) ?? throw new FormatException($"There is no section {name}.");
}
