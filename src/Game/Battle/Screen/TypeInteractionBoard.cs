namespace Hatchvale.Game.Battle.Screen;

/// <summary>The elements that a monster resists and is weak to. In a battle any press closes it; elsewhere a button does.</summary>
public sealed class TypeInteractionBoard(bool isBattle) : InfoPanel(width: 720, closesOnPress: isBattle)
{
    private const int IconsPerRow = 8;
    private const float IconSide = 68;

    private readonly bool hasCloseButton = !isBattle;

    public void Init(ELEMENT[] type, Node? control = null)
    {
        var title = new Row(Space.Tiny) { Labels.Heading("btl_matchups").Left().Grow(), type.Select(IconOf) };
        if (hasCloseButton)
            title.Add(Buttons.Round("close", Close, Palette.Danger, IconSide).Spaced(new Insets(Left: Space.Small)));
        Open(new Column(Space.Small)
        {
            title,
            new ElementMatchups(IconsPerRow, IconSide).Show(type),
        }, control);
    }

    private static Node IconOf(ELEMENT element) => Icons.Of(element).ToImage(IconSide).Named($"{element}");
}
