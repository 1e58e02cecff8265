/*
 * Sorts the attacking elements into two groups by their GetElementAffection against the defender:
 * above 1 is a weakness, below 1 a resistance, and exactly 1 appears in neither. Show replaces
 * both groups, so one instance can serve many monsters.
 */
namespace Hatchvale.Game.Shell.Widgets;

/// <summary>The attacking elements that a monster is weak to, and those that it resists.</summary>
public sealed class ElementMatchups(int iconsPerRow, float iconSize) : Column(Space.Small)
{
    public ElementMatchups Show(ELEMENT[] defender)
    {
        // NORMAL is left out before the sorting, so it is not listed whatever its value.
        var attackers = Enum.GetValues<ELEMENT>().Where(element => element != ELEMENT.NORMAL).ToList();
        Refill(
        [
            Group("btl_weak_to", Palette.Bad, attackers.FindAll(element => GameData.GetElementAffection(element, defender) > 1)),
            Group("btl_resists", Palette.Good, attackers.FindAll(element => GameData.GetElementAffection(element, defender) < 1)),
        ]);
        return this;
    }

    private Panel Group(string key, Color color, List<ELEMENT> elements) => Panels.Well().Named(key).Grow().Holding(new Column(Space.Tiny / 2)
    {
        Labels.Amount(key).Colored(color).Left(),
        elements.Count == 0 ? Labels.Note("btl_no_elements").Left() : IconsOf(elements),
    });

    // Never more than two rows: a longer list gets smaller icons.
    private Node IconsOf(List<ELEMENT> elements)
    {
        // Half the count, rounded up, fills two rows. With 4 icons per row, 7 elements keep 4
        // columns at full size, while 10 need 5 columns and shrink to four fifths, so the icons'
        // total width stays the same.
        var columns = Math.Max(iconsPerRow, (elements.Count + 1) / 2);
        var side = iconSize * iconsPerRow / columns;
        return new Grid(columns, Space.Tiny / 2) { elements.Select(element => Icons.Of(element).ToImage(side).Named($"{element}")) };
    }
}
