/*
 * Fills a panel with a move's title, text and a row of five figures, then opens it for the button
 * that was tapped. Power is given only for attacks, and accuracy only for attacks and debuffs.
 */
namespace Hatchvale.Game.Battle.Screen;

/// <summary>Explains a move.</summary>
public sealed class SkillDescription() : InfoPanel(width: 920)
{
    private const string NoFigure = "--";

    public void Init(BaseSkillStats move, Node button)
    {
        var attacks = move.moveType == MOVE_TYPE.ATTACK;
        var title = new Row(Space.Small) { Icons.Of(move.elementType).ToImage(), Labels.Heading().Saying(move.Name).Left().Grow() };
        // Only attacks get these two icons. An attack type other than MELEE gets the ranged one.
        if (attacks)
            title.Add([Icons.Move(move.attackType == ATTACK_TYPE.MELEE ? "melee" : "ranged").ToImage(), Icons.Move($"{move.damageType}").ToImage()]);
        Open(new Column(Space.Small)
        {
            title,
            Labels.Body().Saying(move.Description).Left(),
            new Row(Space.Tiny)
            {
                Figure("power", "physic", attacks ? move.power : null),
                Figure("accuracy", "accuracy", attacks || move.moveType == MOVE_TYPE.DEBUFF ? move.accuracy : null),
                Figure("speed", "speed", move.speed),
                Figure("cooldown", "cooldown", move.cooldown),
                Figure("mana", "mana", move.manaCost),
            },
        }, button);
    }

    /// <summary>
    /// The name serves both as the node's name and as the end of the text key, so "power" reads
    /// btl_move_power. A null value shows as the dashes, while 0 is a real figure and shows as 0.
    /// </summary>
    private static Node Figure(string name, string icon, int? value) => Panels.Well().Padded(Space.Tiny).Grow().Named(name).Holding(new Column
    {
        Labels.Note($"btl_move_{name}"),
        new PriceTag(IconSize.Small).Show(Icons.Stat(icon), value?.ToString() ?? NoFigure),
    });
}
