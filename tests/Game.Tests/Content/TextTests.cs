/*
 * Checks the text tables against themselves and against the source code, which is searched for
 * literal keys and for words that bypass the tables.
 */
using System.Text.Json;

namespace Hatchvale.Game.Tests.Content;

public class TextTests
{
    [Fact]
    public void No_key_is_given_twice()
    {
        // Keys are grouped by language folder, so two languages may share a key, but two files of
        // one language, or one file twice, may not.
        var twice =
            from file in Directory.GetFiles(Assets.PathOf("text"), "*.json", SearchOption.AllDirectories)
            from entry in JsonElement.Parse(File.ReadAllText(file)).EnumerateObject()
            group Path.GetFileName(file) by (Language: Path.GetFileName(Path.GetDirectoryName(file)), entry.Name) into files
            where files.Count() > 1
            select $"{files.Key} in {string.Join(", ", files)}";

        Assert.Empty(twice.ToList());
    }

    [Fact]
    public void Every_key_that_the_code_names_has_a_text()
    {
        const string TakesKey = @"Localization\.Get|\.Localize|Labels\.\w+|Buttons\.(?:Main|Confirm|Danger|Info|Neutral)|NotifyPopup\.(?:Tell|Ask)"
            + @"|new (?:Window|Tab|ScreenHeader)|Fields\.Line";

        // Only a whole literal as first argument is checked; a key that is put together at run
        // time does not match.
        var missing = SourceFiles.Search($@"(?:{TakesKey})\(""([^""]+)""[,)]").Where(found => !Localization.Has(found.Match.Groups[1].Value));

        Assert.Empty(missing.Select(found => $"{found.File}: {found.Match.Groups[1].Value}").ToList());
    }

    /// <summary>
    /// Two letters in a row make a word: "x" passes, "OK" does not.
    /// </summary>
    [Fact]
    public void No_word_that_players_read_is_written_into_the_code()
    {
        // The operator tools speak English only; a word elsewhere belongs in the tables, where it is translated.
        var written = SourceFiles.Search(@"\.Saying\(""([^""]*\p{L}{2}[^""]*)""\)")
            .Where(found => !found.File.StartsWith("Operator/", StringComparison.Ordinal));

        Assert.Empty(written.Select(found => $"{found.File}: \"{found.Match.Groups[1].Value}\"").ToList());
    }
}
