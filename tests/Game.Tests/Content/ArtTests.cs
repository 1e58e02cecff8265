/*
 * Checks that the drawings hold what the game asks of them: the parts of each rig, the moment of
 * each blow, and a file for every picture that a table or the code names. Most tests gather the
 * faults in a query and assert that it is empty, so one failure lists several faults at once.
 * Names in the code are found by searching its source text, and so only where they are written as
 * plain literals.
 */
using Hatchvale.Engine.Animation;
using Hatchvale.Game.Battle.Models;
using Hatchvale.Game.Progression.Campaign.Content;

namespace Hatchvale.Game.Tests.Content;

public sealed class ArtTests : Sandbox
{
    private static readonly string[] MonsterBones = ["body", "head", "eyes"];
    private static readonly string[] MonsterAnchors = ["BODY", "EYE", "MOUTH", "IMPACT"];
    private static readonly string[] MonsterClips = ["idle", "appear", "attack", "cast", "defend", "hit", "die", "skill_2"];

    [Fact]
    public void Every_species_has_its_bones_anchors_clips_and_skins()
    {
        DataReader.Read();

        // The query runs only when Assert.Empty reads it. HasClip is asked first, so GetClip is
        // reached only for a clip that exists, and a clip without length counts as missing. Skins
        // are required only of the species in LIST_SKINED_MONSTER.
        var faults =
            from species in GameData.AllSpecies
            let rig = Rig.Get($"monsters/{species.id}")
            let skins = Const.LIST_SKINED_MONSTER.Contains(species.id) ? new[] { "DM", "DV" } : []
            from missing in MonsterBones.Except(rig.Bones.Select(bone => bone.Name))
                .Concat(MonsterAnchors.Where(anchor => !rig.Anchors.Contains(anchor)))
                .Concat(MonsterClips.Where(clip => !rig.HasClip(clip) || rig.GetClip(clip).Duration <= 0))
                .Concat(skins.Except(rig.Skins))
            select $"{rig.Name}.svg lacks {missing}";

        Assert.Empty(faults);
    }

    [Fact]
    public void Every_blow_lands_at_a_moment_of_its_clip()
    {
        DataReader.Read();

        // A battle times the damage by this event, and cannot play a move without it.
        var faults =
            from species in GameData.AllSpecies
            let rig = Rig.Get($"monsters/{species.id}")
            from clip in new[] { ModelController.Attack, ModelController.Cast }
            where !rig.GetClip(clip).Events.TryGetValue("strike", out var at) || at is <= 0 or >= 1
            select $"{rig.Name} {clip}";

        // A clip fails if it has no strike event or has it at 0 or 1, the very start or end.
        Assert.Empty(faults);
    }

    [Fact]
    public void Every_picture_that_the_tables_name_exists()
    {
        // Rows without a picture are dropped, and the same name is looked up once.
        var portraits = Directory.EnumerateFiles(Assets.PathOf("tables/dialogue"), "*.csv")
            .SelectMany(file => CSVReader.Read($"tables/dialogue/{Path.GetFileName(file)}"))
            .Select(row => row["img_path"]).Where(name => name != "").Distinct().Select(name => $"characters/{name}");
        var backdrops = Enumerable.Range(0, Chapter.Arcs).Select(arc => $"backdrops/bg_{arc}");

        // Without this check, tables that yield no names would let the next line pass with nothing
        // tested.
        Assert.NotEmpty(portraits);
        Assert.Empty(portraits.Concat(backdrops).Where(name => !Art.Exists(name)).ToList());
    }

    [Theory]
    [InlineData("town", "idle click lock open")]
    [InlineData("eggs", "idle egg_hatches")]
    [InlineData("characters", "idle special_move")]
    public void Every_other_rig_has_its_clips(string folder, string clips) =>
        Assert.All(Art.NamesIn(folder), name => Assert.All(clips.Split(' '), clip => Assert.True(Rig.Get(name).HasClip(clip), $"{name} lacks {clip}")));

    [Fact]
    public void Every_picture_parses_and_draws_something() =>
        Assert.Empty(Art.NamesIn("").Where(name => Art.Get(name).Drawing.CullRect.IsEmpty).ToList());

    [Fact]
    public void Every_picture_that_the_code_names_exists()
    {
        // The folders under art become the alternatives of the pattern, so a new folder is covered
        // at once. A path with an inserted value, such as "monsters/{id}", does not match, because
        // the brace comes before the closing quote.
        var folders = string.Join('|', Directory.GetDirectories(Assets.PathOf("art")).Select(Path.GetFileName));
        // Maps each method of Icons to its folder, so Icons.Ui("coin") is looked up as
        // icons/ui/coin. A further method called with a literal needs an entry here, or the lookup
        // throws.
        var families = new Dictionary<string, string> { ["Ui"] = "ui", ["Menu"] = "menu", ["Stat"] = "stats", ["Move"] = "moves", ["Pack"] = "packs" };

        var paths = SourceFiles.Search($"\"(({folders})/[\\w/-]+)\"").Select(found => (found.File, Name: found.Match.Groups[1].Value));
        var icons = SourceFiles.Search(@"Icons\.(\w+)\(""([\w-]+)""\)")
            .Select(found => (found.File, Name: $"icons/{families[found.Match.Groups[1].Value]}/{found.Match.Groups[2].Value}"));

        Assert.Empty(paths.Concat(icons).Where(named => !Art.Exists(named.Name)).ToList());
    }

    [Fact]
    public void Every_element_status_and_rarity_has_its_icons()
    {
        Array.ForEach(Enum.GetValues<ELEMENT>(), element => _ = (Icons.Of(element), Icons.Glyph(element)));
        Array.ForEach(Enum.GetValues<RARITY>(), rarity => _ = (Icons.Of(rarity), Icons.Frame(rarity)));
        // MAX_DEBUFF and MAX_BUFF are bounds and not statuses, so they and anything past MAX_BUFF
        // are left out.
        Enum.GetValues<STATUS>().Where(status => status is < STATUS.MAX_BUFF and not STATUS.MAX_DEBUFF).ToList().ForEach(status => Icons.Of(status));

        // The icons are fetched only for the faults this may log; here those become a failure.
        Log.ThrowOnFault();
    }
}
