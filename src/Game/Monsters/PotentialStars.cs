using Hatchvale.Game.Monsters.Feeding;

namespace Hatchvale.Game.Monsters;

/// <summary>A star for each potential level that a monster's rarity allows, lit for those it has reached.</summary>
public sealed class PotentialStars : Row
{
    private readonly float side;

    public PotentialStars(float starSize = IconSize.Small) => (side, Anchor) = (starSize, Anchor.Center);

    public PotentialStars Show(MonsterStoredData monster)
    {
        var places = Math.Clamp(monster.potentialLevel, Potential.CapOf(monster.rarity), Potential.TopLevel);
        Refill(Enumerable.Range(0, places).Select(star => Icons.Ui(star < monster.potentialLevel ? "star" : "star-empty").ToImage(side)));
        return this;
    }
}
