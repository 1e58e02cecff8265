namespace Hatchvale.Game.Battle.Statuses;

/// <summary>Raises or lowers one stat by a share of its base value, and gives back exactly that when it changes or ends.</summary>
internal sealed class StatStatus(STATUS type, Func<MonsterStats, int> baseStat, Action<MonsterStats, int> addBonus) : BaseStatus(type)
{
    private const float BuffPerStack = 0.3f;

    private int applied;

    protected override void SetStack(int count)
    {
        base.SetStack(count);

        // A debuff has diminishing returns, so that no stat ever reaches 0.
        var share = type.IsBuff() ? count * BuffPerStack : -(1 - 1 / (1 + Share1 * count));
        var amount = (int)(share * baseStat(subject));
        addBonus(subject, amount - applied);
        applied = amount;
    }
}
