/*
 * Checks the shipped species table for well-formed rows, sound evolution chains and a way to
 * obtain each species. The first two tests judge a row by itself and against its next forms. The
 * third starts from the egg lists, follows evolutions, adds what the granted relics yield and then
 * looks for rows left out. The last one ties three species to the single move they know at level
 * 1.
 */
namespace Hatchvale.Game.Tests.Core.Tables;

public sealed class SpeciesTableTests : TableContentTest
{
    private const int MovesPerSpecies = 9;
    private const int StatChartMaximum = 170;

    /// <summary>Later recipes only hold prices: nothing grants their relics.</summary>
    private const int GrantedRelics = 2;

    [Fact]
    public void Species_are_well_formed() => CheckRows(TableFiles.Species, (row, index, require) =>
    {
        var species = GameData.Species(row.Int("id"));
        // Drops empty slots, the defend move, ids beyond the skill table and repeats. The later
        // comparison with the unfiltered list fails if anything was dropped here.
        var moves = species.skillByLevel.Where(id => id > 0 && id != BattleConst.DEFEND_ID && id < GameData.skill.Length).Distinct().ToList();
        require(species.id == index, "ids must count up from 0");
        // Compares the parsed elements with the cell's own text, because an unknown name is parsed
        // as NORMAL. FIRE_FYRE would come back as FIRE_NORMAL and no longer match, and FIRE_FIRE
        // would shrink to FIRE.
        require(
            row["element"] == string.Join('_', species.element.Distinct()) && species.element.Length is 1 or 2,
            "it must have one or two known elements");
        require(species.StatValues().All(stat => stat is > 0 and <= StatChartMaximum), "stats must fit the catalogue's chart");
        require(moves.Count == MovesPerSpecies && moves.SequenceEqual(species.skillByLevel), "it must learn nine different moves");
        require(GameData.skill[moves[0]].moveType == MOVE_TYPE.ATTACK, "it must hatch with an attack");

        RequireText(require, $"dex_{species.id}_0");
        // A skin value is the species id times 100 plus the skin's number: 1203 is skin 3 of
        // species 12, with the text dex_12_3. Value 0 is left out, or it would count as a skin of
        // species 0.
        foreach (var skin in Enum.GetValues<SKIN>().Select(skin => (int)skin).Where(skin => skin > 0 && skin / 100 == species.id))
        {
            require(species.form == 3, "a species with skins must be a final form");
            RequireText(require, $"dex_{species.id}_{skin % 100}");
        }
    });

    [Fact]
    public void Evolution_leads_one_form_on_and_loses_nothing() => CheckRows(TableFiles.Species, (_, index, require) =>
    {
        var species = GameData.Species(index);
        require(
            species.form == 3 ? species.evolveForm is [] : species.evolveForm.Length is 1 or 2,
            "every form but the last must have one or two evolutions");
        require(species.evolveForm.All(id => GameData.IsSpecies(id)), "evolutions must exist");
        require(species.evolveLine.Contains((short)index), "its line must include it");

        // The moves known at level 15 for form 1 or level 30 for form 2 must open the next form's
        // list in the same order, so evolving takes none away.
        var known = GameData.GetMonsterSkillList(index, species.form * 15);
        foreach (var next in GameData.AllSpecies.Where(each => species.evolveForm.Contains((short)each.id)))
        {
            require(
                next.form == species.form + 1 && next.evolveLine.SequenceEqual(species.evolveLine),
                $"{next.name} must be the next form of the same line");
            require(!next.element.Contains(ELEMENT.NORMAL), $"{next.name} must not need a NORMAL stone");
            require(next.skillByLevel.Take(known.Count).SequenceEqual(known), $"{next.name} must keep the moves learnt so far");
            require(next.StatValues().Zip(species.StatValues()).All(stat => stat.First >= stat.Second), $"no stat may fall on becoming {next.name}");
        }
    });

    [Fact]
    public void Every_species_can_be_obtained()
    {
        // Gives the species and what it evolves into, however many steps on. The recursion ends at
        // a species without evolutions or at an unknown id, so it depends on chains that do not
        // loop.
        static IEnumerable<int> WithEvolutions(int id) =>
            GameData.IsSpecies(id) ? GameData.Species(id).evolveForm.SelectMany(next => WithEvolutions(next)).Append(id) : [];

        var obtainable = GameData.egg.Values.SelectMany(egg => egg.monsterList).SelectMany(id => WithEvolutions(id)).ToHashSet();
        // ToList settles which recipes can be made before UnionWith changes the set they are
        // tested against. One relic's result therefore cannot serve as a component of the other.
        var recipes = GameData.resurrect.Take(GrantedRelics).Where(recipe => recipe.comp.All(obtainable.Contains)).ToList();
        obtainable.UnionWith(recipes.Select(recipe => recipe.mon));
        CheckRows(TableFiles.Species, (_, id, require) => require(obtainable.Contains(id), "an egg, an evolution or a relic must lead to it"));
    }

    [Theory]
    [InlineData(9, 19)]
    [InlineData(12, 23)]
    [InlineData(21, 41)]
    public void A_tutorial_enemy_hatches_with_the_move_it_shows(int species, int move) =>
        Assert.Equal([move], GameData.GetMonsterSkillList(species, 1));
}
