/*
 * Shows one trainer with their whole team for the matching panel. The card is blank until Init,
 * which replaces the avatar, name and monsters together, so it can be used again for another
 * trainer.
 */
using Hatchvale.Game.Arena.Match;

namespace Hatchvale.Game.Arena.Lobby;

/// <summary>A trainer's card in the matching panel: avatar, name and team.</summary>
public sealed class PvPCombatant : Column
{
    private const int Columns = 3;

    private readonly AvatarPicture avatar = new();
    private readonly Label pName = Labels.Title();
    /// <summary>
    /// Four monsters, for example, make a row of three with the fourth centred below.
    /// </summary>
    private readonly Grid monsters = new(Columns, Space.Medium) { CentersLastRow = true };

    public PvPCombatant() : base(Space.Small) => Add(
    [
        avatar.Sized(MonsterFrameUI.StandardSize),
        pName,
        Panels.Well().Padded(Space.Medium).Holding(monsters.Anchored(Anchor.MiddleBand)).Grow(),
    ]);

    public void Init(PvPTrainerInfo card)
    {
        avatar.Show(card.avaId, card.avaSkin);
        pName.Text = PeerName.Shown(card.name);
        monsters.Refill(card.Monsters.Select(monster => new MonsterFrameUI(monster)));
    }
}
