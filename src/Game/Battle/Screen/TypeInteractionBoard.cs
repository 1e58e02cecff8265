/*
 * Opens a panel for a monster's elements, with one icon for each in the title and their matchups
 * below. The same array feeds both, and the control is optional, for a caller that has none to
 * pass.
 */
namespace Hatchvale.Game.Battle.Screen;

/// <summary>The elements that a monster resists and is weak to.</summary>
public sealed class TypeInteractionBoard() : InfoPanel(width: 720)
{
    private const int IconsPerRow = 8;
    private const float IconSide = 68;

    public void Init(ELEMENT[] type, Node? control = null)
    {
        var title = new Row(Space.Tiny) { Labels.Heading("btl_matchups").Left().Grow(), type.Select(IconOf) };
        Open(new Column(Space.Small)
        {
            title,
            new ElementMatchups(IconsPerRow, IconSide).Show(type),
        }, control);
    }

    private static Node IconOf(ELEMENT element) => Icons.Of(element).ToImage(IconSide).Named($"{element}");
}
