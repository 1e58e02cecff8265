namespace Hatchvale.Game.Monsters.Fusion.Rules;

/// <summary>Raises a monster one rarity by fusing copies of it into it. Beyond legendary it also takes orbs, which decide the result.</summary>
public sealed class Enhancement(MonsterStoredData subject)
{
    public const int MostComponents = 3;

    public MonsterStoredData Subject => subject;

    public int ComponentCount => Form switch { 2 => 2, 3 => 1, _ => MostComponents };

    public bool NeedsOrbs => subject.rarity == RARITY.LEGENDARY;

    public int OrbCost => Form switch { 1 => 30, 2 => 60, _ => 100 };

    /// <summary>The stack that the orbs are to be taken from.</summary>
    public Item? Orb { get; set; }

    public RARITY NextRarity => Orb is null ? subject.rarity + 1 : RarityOrbs.RarityOf(Orb);

    public Fee Fee => new(GameData.GetMonsterEnhanceCost(subject.rarity, subject.level));

    /// <summary>The text key of the reason why this monster cannot be enhanced, if there is one.</summary>
    public string? Refusal => GameData.GetMonsterType(subject.raceId) switch
    {
        _ when IsAtTop(subject) => "enhance_guide_4",
        MONSTER_TYPE.EVENT when Form != 1 => "enhance_guide_8",
        MONSTER_TYPE.ANCIENT => "enhance_guide_7",
        _ => null,
    };

    private int Form => GameData.Species(subject.raceId).form;

    public static bool IsAtTop(MonsterStoredData monster) => monster.rarity > RARITY.LEGENDARY;

    public bool Accepts(MonsterStoredData component) =>
        component != subject && component.raceId == subject.raceId && component.rarity == subject.rarity;

    /// <summary>Pays, uses up the components and saves. It changes nothing when the price cannot be paid.</summary>
    public bool TryPerform(PlayerData player, IEnumerable<MonsterStoredData> components)
    {
        if (!Fee.TryPay(player, Orb is null ? [] : [Orb.WithQuantity(OrbCost)]))
            return false;
        foreach (var component in components)
            player.RemoveMonster(component);
        subject.rarity = NextRarity;
        player.Save(checkCooldown: false, pushCloud: true);
        return true;
    }
}
