namespace Hatchvale.Game.Core.Player;

/// <summary>A monster kept whole while it is sealed into slot <see cref="cid"/> of gallery <see cref="gid"/>.</summary>
public sealed class SealedMonster
{
    public int gid;
    public int cid;
    public MonsterStoredData mon = new();
}
