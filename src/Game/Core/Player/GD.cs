namespace Hatchvale.Game.Core.Player;

/// <summary>The player's state of one gallery.</summary>
public sealed class GD
{
    public const int EmptySlot = -1;
    public const int BonusCount = 8;

    private const int AboveEveryRarity = 10;

    private static readonly int[] PowerWeights = [1, 1, 3, 3, 3, 3, 3, 5];

    /// <summary>The rarity sealed into each slot.</summary>
    public int[] r = [];

    public int o = -1;

    /// <summary>The rolled bonuses: the seven stats, then an eighth on a scale of its own.</summary>
    public int[] s = new int[BonusCount];

    /// <summary>The rarity rolled for each bonus.</summary>
    public int[] sr = new int[BonusCount];

    /// <summary>Whether this gallery is the equipped one.</summary>
    public bool e;

    /// <summary>The lowest rarity sealed, which is <see cref="EmptySlot"/> until the gallery is complete.</summary>
    public int Rarity => r.Append(AboveEveryRarity).Min();

    public bool IsComplete => Rarity > EmptySlot;

    public int Power => s.Zip(PowerWeights, (bonus, weight) => bonus * weight).Sum();
}
