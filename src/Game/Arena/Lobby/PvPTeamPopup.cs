/*
 * Edits a working copy of the arena team. A tap in the barn fills the first free slot, a tap on a
 * slot empties it, and both end in Refresh, which redraws the slots and the barn's check marks
 * from the copy. Only Confirm writes the copy to the player and saves.
 */
using Hatchvale.Game.Monsters.Barn;
using Hatchvale.Game.Progression.Teams;

namespace Hatchvale.Game.Arena.Lobby;

/// <summary>Builds the arena team from the barn. Nothing changes until it is confirmed.</summary>
public sealed class PvPTeamPopup : SingletonPopup<PvPTeamPopup>
{
    /// <summary>
    /// A null is a free slot, and the length of the stored team fixes the number of slots.
    /// </summary>
    private readonly MonsterStoredData?[] chosen = [.. PlayerData.Instance.pvpTeam.teamData];
    private readonly TeamSlot[] slots;
    private readonly BoxBrowser barn;

    public PvPTeamPopup()
    {
        slots = [.. chosen.Select((_, slot) => new TeamSlot(slot, UnselectMonster, IconSize.Large + Space.Small))];
        barn = new BoxBrowser(SelectMonster) { Decorate = (tile, monster) => tile.SetMask(chosen.Contains(monster) ? Icons.Ui("check") : null) };
    }

    public void Show()
    {
        Refresh();
        Open();
    }

    protected override Node Build() => new Window("pvp_team", onClose: Hide)
    {
        new Row(Space.Large)
        {
            barn,
            new Column(Space.Medium)
            {
                Labels.Body("pvp_team_des").Grow(),
                new Grid(columns: 2, Space.Small) { slots },
                Buttons.Main("confirm", Confirm),
            }.Wide(740),
        },
    };

    private void SelectMonster(MonsterStoredData monster)
    {
        // With a full team IndexOf gives -1, the pattern fails and the tap does nothing.
        if (Array.IndexOf(chosen, null) is not (>= 0 and var free))
            return;
        chosen[free] = monster;
        Refresh();
    }

    private void UnselectMonster(int slot)
    {
        // Closes the gap and keeps the order: A, B, C without slot 1 becomes A, C, null. ToList
        // must run before the array is cleared, since a lazy query would then find only nulls.
        var staying = chosen.Where((member, index) => member is not null && index != slot).ToList();
        Array.Clear(chosen);
        staying.CopyTo(chosen);
        Refresh();
    }

    private void Refresh()
    {
        foreach (var (slot, monster) in slots.Zip(chosen))
            slot.Init(monster);
        barn.Refresh();
    }

    private void Confirm()
    {
        var player = PlayerData.Instance;
        // Free slots are written too, as null, so that removed monsters leave the stored team.
        foreach (var (slot, monster) in chosen.Index())
            player.pvpTeam.SetSlot(slot, monster);
        player.Save(checkCooldown: false, pushCloud: true);
        // Closing comes last, because the home scene reads the player's team again when this popup
        // closes.
        Hide();
    }
}
