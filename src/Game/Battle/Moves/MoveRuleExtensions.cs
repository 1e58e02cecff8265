namespace Hatchvale.Game.Battle.Moves;

/// <summary>The words that the moves' own rules are written in.</summary>
internal static class MoveRuleExtensions
{
    /// <summary>Changes the user's HP and adds that to what the move's step shows.</summary>
    public static void ChangeUserHp(this BattleAction action, int change)
    {
        action.dmgInfo.hpHeal += change;
        action.subject.ChangeHp(change);
    }

    public static STATUS[] Buffs(this MonsterStats monster) => [.. monster.status.Keys.Where(StatusExtensions.IsBuff)];

    public static STATUS[] Debuffs(this MonsterStats monster) => [.. monster.status.Keys.Where(StatusExtensions.IsDebuff)];

    public static void AddAll(this MonsterStats monster, params IEnumerable<STATUS> statuses)
    {
        foreach (var status in statuses)
            monster.TryAddStatus(status);
    }

    public static void AddStacks(this MonsterStats monster, STATUS status, int count) => monster.AddAll(Enumerable.Repeat(status, count));

    /// <summary>Each status is drawn only after the one before has been added.</summary>
    public static void AddDrawn(this MonsterStats monster, Func<STATUS> draw, int count) =>
        monster.AddAll(Enumerable.Range(0, count).Select(_ => draw()));

    public static void RemoveAll(this MonsterStats monster, params STATUS[] statuses) => Array.ForEach(statuses, monster.RemoveStatus);
}
