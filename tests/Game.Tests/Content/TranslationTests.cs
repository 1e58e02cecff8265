/*
 * Compares each language's text files with those of the fallback language, English, file by file
 * and key by key. One test demands the same files and keys and, through Skeleton, the same
 * placeholders and tags; another looks for texts that were left in English. Files loads a
 * language, and the generated patterns at the end decide what counts as a placeholder, a tag or a
 * word.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Hatchvale.Game.Core.Languages;

namespace Hatchvale.Game.Tests.Content;

public partial class TranslationTests
{
    // Names and fixed terms (VIP, Mana, Arena) may read the same; a sentence that does is English copied over.
    private const int WordsOfASentence = 3;

    public static TheoryData<string> Languages =>
        [.. DataManager.GetLanguageList().Select(language => language.systemLanguage).Where(code => code != Localization.Fallback)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_English_text_is_translated_with_its_placeholders_and_tags(string language)
    {
        var faults = new List<string>();
        foreach (var (file, english) in Files(Localization.Fallback))
        {
            // A file that is absent counts as empty, so each of its keys is reported as missing.
            var translated = Files(language).GetValueOrDefault(file) ?? [];
            faults.AddRange(english.Keys.Except(translated.Keys).Select(key => $"{language}/{file}: {key} is missing"));
            faults.AddRange(translated.Keys.Except(english.Keys).Select(key => $"{language}/{file}: {key} is not in English"));
            faults.AddRange(english.Keys.Intersect(translated.Keys).Where(key => Skeleton(english[key]) != Skeleton(translated[key]))
                .Select(key => $"{language}/{file}: {key} has \"{Skeleton(translated[key])}\" where English has \"{Skeleton(english[key])}\""));
        }

        // The loop goes through the English files only, so a file that exists just in the
        // translation has to be found here.
        faults.AddRange(Files(language).Keys.Except(Files(Localization.Fallback).Keys).Select(file => $"{language}/{file} is not in English"));
        Assert.Empty(faults);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void No_translation_is_English_copied_over(string language)
    {
        var faults = new List<string>();
        foreach (var (file, english) in Files(Localization.Fallback))
        {
            var translated = Files(language).GetValueOrDefault(file) ?? [];
            var same = english.Where(entry => translated.GetValueOrDefault(entry.Key) == entry.Value).ToList();
            // Exactly half may be the same: 3 of 6 pass and 4 of 6 fail.
            if (same.Count * 2 > english.Count)
                faults.Add($"{language}/{file}: {same.Count} of {english.Count} texts are the English ones");
            // Markup is stripped first, so that the names of tags do not count as words.
            faults.AddRange(same.Where(entry => Words().Count(Markup.Strip(entry.Value)) >= WordsOfASentence)
                .Select(entry => $"{language}/{file}: {entry.Key} is still \"{entry.Value}\""));
        }

        Assert.Empty(faults);
    }

    [Theory]
    [InlineData("Won {0} of {1}", "{1} sur {0} gagnés", true)]
    [InlineData("Won {0} of {1}", "Gagné {0}", false)]
    [InlineData("Won {0}", "Gagné {0} {1}", false)]
    [InlineData("<b>{0}</b> gems", "{0} gemmes", false)]
    [InlineData("<color=yellow>{0}</color>", "<color=red>{0}</color>", false)]
    [InlineData("{0:#,0} gold", "{0:#,0} or", true)]
    [InlineData("{0} gold", "{0} or}", false)]
    public void The_skeleton_of_a_text_is_its_placeholders_tags_and_braces(string english, string translated, bool same) =>
        Assert.Equal(same, Skeleton(english) == Skeleton(translated));

    /// <summary>What a translation must keep: the distinct placeholders, every tag, and any other brace.</summary>
    private static string Skeleton(string text)
    {
        // Sorting lets a translation change the word order, and Distinct lets it repeat a
        // placeholder: "{1} sur {0}" and "Won {0} of {1}" both give "{0} {1}". Tags are not made
        // distinct, so their number must match too.
        var placeholders = Placeholders().Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal);
        var tags = Tags().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal);
        // Braces are counted after the placeholders are removed, so only stray ones remain: "{0}
        // or}" gives "{0} }" and differs from "{0}".
        var braces = Placeholders().Replace(text, "").Where(letter => letter is '{' or '}');
        return string.Join(' ', [.. placeholders, .. tags, .. braces.Select(letter => letter.ToString())]);
    }

    /// <summary>
    /// Reads only the files directly in the language's folder and keys them by bare name, which is
    /// what lets two languages be paired.
    /// </summary>
    private static Dictionary<string, Dictionary<string, string>> Files(string language) =>
        Directory.GetFiles(Assets.PathOf($"text/{language}"), "*.json").ToDictionary(
            file => Path.GetFileName(file),
            file => JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(file)) ?? []);

    /// <summary>
    /// Takes a number with an optional width or format, such as {0:#,0}. A name in braces does not
    /// match and counts as two loose braces.
    /// </summary>
    [GeneratedRegex(@"\{\d+(?:[,:][^{}]*)?\}")]
    private static partial Regex Placeholders();

    [GeneratedRegex(@"</?(?:color|size|b|s|link)(?:=[^>]*)?>")]
    private static partial Regex Tags();

    /// <summary>
    /// A run of letters is a word, so an apostrophe splits one: "Don't stop" counts as three.
    /// </summary>
    [GeneratedRegex(@"\p{L}+")]
    private static partial Regex Words();
}
