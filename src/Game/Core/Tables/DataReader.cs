/*
 * Fills the fields of GameData from the design tables, one after another. CSVReader gives the rows
 * of a file, and a small reader for each table picks its columns by name, with number helpers from
 * TableRow and word parsers from the other parts of this class. Some tables are keyed by the
 * position of their rows, so their order carries meaning, while species are placed by their id. An
 * error ends the reading at once, leaving the tables before it assigned and the later ones not.
 */
using static Hatchvale.Game.Core.Tables.TableRow;

namespace Hatchvale.Game.Core.Tables;

/// <summary>Knows the columns of every design table. This part fills <see cref="GameData"/> at start-up.</summary>
public static partial class DataReader
{
    /// <summary>
    /// The order fixes the index of each rarity in the arrays from ByRarity and in the resurrection
    /// prices, and the length sets how many price rows are required.
    /// </summary>
    private static readonly string[] RarityColumns = ["common", "rare", "alpha", "fantastic", "mythical", "legend", "demon", "god"];

    /// <summary>Reads the nine start-up tables, or throws a <see cref="TableException"/>.</summary>
    public static void Read()
    {
        GameData.currencyData = [.. CSVReader.Read(TableFiles.Currency).Select(row => row.Float("crystal"))];
        GameData.skill = [.. CSVReader.Read(TableFiles.Moves).Select(ReadMove)];
        GameData.elementAffection = ReadAffinity(CSVReader.Read(TableFiles.Affinity));
        GameData.monsterStat = ReadSpecies(CSVReader.Read(TableFiles.Species));
        GameData.status = ByPosition(TableFiles.Statuses, index => (STATUS)index, ReadStatus);
        GameData.monsterCost = [.. CSVReader.Read(TableFiles.LevelCosts).Select(ReadLevelCost)];
        GameData.egg = ByPosition(TableFiles.Eggs, index => (EGG_TYPE)index, ReadEgg);
        GameData.gallery = [.. CSVReader.Read(TableFiles.Galleries).Select(ReadGallery)];

        // Read once for two uses: the first eight rows also price the rarities, while every row is
        // a recipe.
        var resurrection = CSVReader.Read(TableFiles.Resurrection);
        GameData.resurrectCost = ReadResurrectionPrices(resurrection);
        GameData.resurrect = [.. resurrection.Select(ReadRecipe)];
    }

    /// <summary>
    /// Keys come from a row's place among the rows kept, counted from 0, and not from a column: the
    /// third egg row becomes (EGG_TYPE)2. Inserting, removing or reordering rows therefore moves
    /// the later ones to other keys, as does emptying a row's first cell, since CSVReader drops
    /// that row.
    /// </summary>
    private static SortedDictionary<TKey, TRow> ByPosition<TKey, TRow>(string file, Func<int, TKey> key, Func<TableRow, TRow> read)
        where TKey : notnull =>
        new(CSVReader.Read(file).Index().ToDictionary(each => key(each.Index), each => read(each.Item)));

    private static BaseSkillStats ReadMove(TableRow row) => new()
    {
        moveId = row.Int("id"),
        moveType = ParseMoveType(row["move_type"]),
        elementType = ParseElement(row["element"]),
        attackType = ParseAttackType(row["attack_type"]),
        damageType = ParseDamageType(row["dmg_type"]),
        power = row.Int("power"),
        speed = row.Int("speed"),
        accuracy = row.Int("accuracy"),
        critChance = row.Int("crit"),
        breakChance = row.Int("break"),
        manaCost = row.Int("mana"),
        cooldown = row.Int("cooldown"),
        effects = row.Cell("effects", ParseMoveEffectData),
    };

    /// <summary>
    /// The grid is square, its side being the number of rows. A row is a defender, and the column
    /// headed with a number is the attacker of that index, so three rows need columns 0, 1 and 2.
    /// GetElementAffection reads it in the same order, taking 1 as strong and -1 as weak.
    /// </summary>
    private static float[,] ReadAffinity(List<TableRow> rows)
    {
        var grid = new float[rows.Count, rows.Count];
        for (var defender = 0; defender < rows.Count; defender++)
        {
            for (var attacker = 0; attacker < rows.Count; attacker++)
                grid[defender, attacker] = rows[defender].Float($"{attacker}");
        }

        return grid;
    }

    /// <summary>
    /// Indexed by id and not by row, so an id that has no row stays null, and of two rows with one
    /// id the later is kept.
    /// </summary>
    private static MonsterBaseData?[] ReadSpecies(List<TableRow> rows)
    {
        var species = new MonsterBaseData?[GameData.SpeciesCapacity];
        foreach (var row in rows)
        {
            var id = row.Int("id");
            // Checked before the array is touched, so that a bad id is reported with its row as a
            // TableException, which Loading can show.
            if (id is < 0 or >= GameData.SpeciesCapacity)
                throw new TableException(row.Place, $"the id {id} is outside 0 to {GameData.SpeciesCapacity - 1}.");

            // The order within skill_lv matters, because GetMonsterSkillList takes moves from its
            // front: level 12 gives 12 / 5 + 1, the first three.
            species[id] = new MonsterBaseData(
                id, row["name"], row.List("element", ParseElement),
                row.Int("hp"), row.Int("mp"), row.Int("physic"), row.Int("armor"), row.Int("magic"), row.Int("resist"), row.Int("speed"),
                row.List("skill_lv", Number<int>), row.Short("form"),
                row.List("evol_to", NumberOrZero<short>), row.List("evol_line", NumberOrZero<short>));
        }

        return species;
    }

    private static StatusData ReadStatus(TableRow row) =>
        new(row.Int("duration"), row.Int("stack"), NumberOrZero<float>(row["v1"]), NumberOrZero<float>(row["v2"]));

    private static MonsterCostData ReadLevelCost(TableRow row) => new(
        row.Int("gold"), row.Int("essence"), row.Int("sell_gold"), row.Int("sell_ess"),
        row.Int("e_com"), row.Int("e_rare"), row.Int("e_alpha"), row.Int("e_fan"), row.Int("e_myth"), row.Int("e_legend"));

    private static EggConfigData ReadEgg(TableRow row) => new(
        ByRarity(row), row.Short("min_gold"), row.Short("max_gold"), row.Short("min_cell"), row.Short("max_cell"),
        row.Short("cost"), row.List("mon_list", Number<short>));

    private static GalleryConfigData ReadGallery(TableRow row) => new(ByRarity(row), row.List("mon_list", Number<int>), row["des"]);

    /// <summary>
    /// Gives eight numbers in the order of RarityColumns, for eggs and galleries alike.
    /// </summary>
    private static int[] ByRarity(TableRow row) => [.. RarityColumns.Select(column => NumberOrZero<int>(row[column]))];

    private static ResurrectData ReadRecipe(TableRow row) =>
        new(row.Int("item"), row.Int("mon"), [row.Int("mon1"), row.Int("mon2"), row.Int("mon3")]);

    /// <summary>
    /// Prices are found by row position: the first row is for "common", the eighth for "god".
    /// Column 0 of the result holds gold and column 1 holds cells.
    /// </summary>
    private static int[,] ReadResurrectionPrices(List<TableRow> rows)
    {
        // Without this check a table of seven rows would fail in the loop with an index error,
        // which Loading does not catch. Rows past the eighth are allowed and serve as recipes
        // only.
        if (rows.Count < RarityColumns.Length)
            throw new TableException(TableFiles.Resurrection, $"it needs {RarityColumns.Length} rows, one to price each rarity.");

        var prices = new int[RarityColumns.Length, 2];
        for (var rarity = 0; rarity < RarityColumns.Length; rarity++)
            (prices[rarity, 0], prices[rarity, 1]) = (rows[rarity].Int("gold"), rows[rarity].Int("cell"));
        return prices;
    }
}
