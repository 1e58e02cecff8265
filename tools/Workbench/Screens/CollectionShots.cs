using Hatchvale.Game.Monsters.Starters;

namespace Hatchvale.Workbench.Screens;

/// <summary>Collecting monsters: the starter pick, eggs, the catalogue and the gallery.</summary>
internal sealed class CollectionShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new(nameof(SelectStarterPopup), _ => SelectStarterPopup.Instance.Show()),
        new($"{nameof(SelectStarterPopup)}-chosen", game =>
        {
            SelectStarterPopup.Instance.Show();
            game.Tap("starter-0");
        }) { Settle = 2.5f },
    ];
}
