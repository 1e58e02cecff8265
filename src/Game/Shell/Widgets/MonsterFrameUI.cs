/*
 * Draws a monster as a framed portrait with its marks in a separate node. Init can be called again
 * at any time: it clears the marks, then shows either an empty slot or the new monster. Icon sizes
 * and offsets are shares of the side, so the tile keeps its proportions at other sizes.
 */
namespace Hatchvale.Game.Shell.Widgets;

/// <summary>A monster's small portrait, with its rarity frame, elements, form, level and potential stars.</summary>
public sealed class MonsterFrameUI : Node
{
    public const float StandardSize = 160;
    private const int MaxStars = 7;

    private readonly FramedPicture picture = new();
    private readonly Node marks = new();
    private readonly float side;

    public MonsterFrameUI(MonsterStoredData? monster = null, float size = StandardSize)
    {
        // Must be set before Init, which measures the marks by it.
        side = size;
        this.Sized(size).Holding(picture, marks).Init(monster);
    }

    /// <summary>Shows a monster, or an empty slot.</summary>
    public MonsterFrameUI Init(MonsterStoredData? monster)
    {
        // Cleared ahead of the check, so an emptied slot does not keep the last monster's marks.
        marks.Clear();
        // An unknown raceId counts as an empty slot, so the lookups below only run for a known
        // species.
        if (monster is null || !GameData.IsSpecies(monster.raceId))
        {
            picture.ShowEmpty();
            return this;
        }

        var species = GameData.Species(monster.raceId);
        // How far the corner marks stick out past the edge: 6.4 at the standard 160.
        var overhang = side * 0.04f;
        picture.Show(GameData.GetMonsterAvatar(monster.raceId, monster.skin), monster.rarity, isPortrait: true);
        marks.Add(
        [
            new Column { species.element.Select(element => Icons.Of(element).ToImage(side * 0.26f)) }
                .Anchored(Anchor.TopLeft).Nudged(-overhang, -overhang),
            Level(monster.level),
            Stars(monster.potentialLevel),
        ]);
        if (species.form > 1)
            marks.Add(Icons.Ui($"form-{species.form}").ToImage(side * 0.26f).Anchored(Anchor.TopRight).Nudged(overhang, -overhang));
        return this;
    }

    /// <summary>
    /// A fifth of the side, 32 at the standard 160, but never smaller than two below the Tag size.
    /// </summary>
    private Label Level(int level) => new Label(TextStyles.Amount with { Size = MathF.Max(TextStyles.Tag.Size - 2, side * 0.2f) })
        .Saying(level).Anchored(Anchor.BottomRight).Spaced(new Insets(side * 0.09f, side * 0.07f));

    /// <summary>
    /// The negative gap makes the stars overlap. At 160 each is 27.2 with an overlap of 8, so the
    /// full seven take 142.4 and fit the side.
    /// </summary>
    private Row Stars(int count) => new Row(gap: -side * 0.05f)
    {
        Enumerable.Range(0, Math.Clamp(count, 0, MaxStars)).Select(_ => Icons.Ui("star").ToImage(side * 0.17f)),
    }.Anchored(Anchor.Bottom).Nudged(0, side * 0.06f);
}
