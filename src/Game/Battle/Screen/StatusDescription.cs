/*
 * Opens a panel with a status's icon, name, turns left and explanation, reading the values once as
 * Init runs. A stack of 0 or 1 shows the plain name, and from 2 up the btl_status_level text adds
 * the count.
 */
using Hatchvale.Game.Battle.Statuses;

namespace Hatchvale.Game.Battle.Screen;

/// <summary>Explains a status that a monster has.</summary>
public sealed class StatusDescription() : InfoPanel(width: 660)
{
    public void Init(BaseStatus status, Node icon)
    {
        var name = Localization.Get($"stt_{status.type}");
        Open(new Column(Space.Small)
        {
            new Row(Space.Small)
            {
                Icons.Of(status.type).ToImage(),
                Labels.Heading().Saying(status.stack < 2 ? name : Localization.Get("btl_status_level", name, status.stack)).Left().Grow(),
                new PriceTag(IconSize.Small).Show(Icons.Stat("cooldown"), status.turnLeft.ToString()),
            },
            Labels.Body($"stt_des_{status.type}").Left(),
        }, icon);
    }
}
