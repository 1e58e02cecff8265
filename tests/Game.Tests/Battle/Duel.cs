using Hatchvale.Game.Battle.Rules;
using Hatchvale.Game.Battle.Script;

namespace Hatchvale.Game.Tests.Battle;

/// <summary>
/// Two plain level-10 monsters with round stats, the player's the faster, on tables that tuning never changes. Every move starts as
/// a sure melee hit for 30. Draws come from <see cref="Draws"/>, and are the highest possible once it is empty.
/// </summary>
internal sealed class Duel : Sandbox
{
    public const int Attack = BattleConst.ATTACK_ID;
    public const int Defend = BattleConst.DEFEND_ID;
    public const int Idle = 1;
    public const int Move = 2;
    public const int Hit = 30;

    public Duel(ELEMENT[]? enemyElements = null, RARITY playerRarity = RARITY.COMMON)
    {
        DataReader.Read();
        GameData.skill = [.. GameData.skill.Select(move => new BaseSkillStats { moveId = move.moveId, power = 50, speed = 10, accuracy = 100 })];
        GameData.status = GameData.status.Keys.ToDictionary(kind => kind, _ => new StatusData(duration: 3, stack: 9, v1: 10, v2: 50));
        Define(Idle, move => move with { moveType = MOVE_TYPE.NONE });
        DefineWall(Defend);
        Rng.Rules = new ScriptedRng(Draws);

        Player = Monster("Ours", speed: 110, [ELEMENT.DRAGON], playerRarity);
        Enemy = Monster("Theirs", speed: 100, enemyElements ?? [ELEMENT.DRAGON], RARITY.COMMON);
        Battle = new TurnCalculator(new BattleContext(Player, Enemy)) { Events = GlobalEventManager.Instance };
    }

    public Queue<int> Draws { get; } = [];

    public MonsterStats Player { get; }

    public MonsterStats Enemy { get; }

    public TurnCalculator Battle { get; }

    public int EnemyLoss => Enemy.maxHp - Enemy.hp;

    /// <summary>The steps since the last look.</summary>
    public List<BattleScriptEntry> Steps()
    {
        var steps = Battle.Script.scriptQueue.ToList();
        Battle.Script.scriptQueue.Clear();
        return steps;
    }

    public void Define(int id, Func<BaseSkillStats, BaseSkillStats> change) => GameData.skill[id] = change(GameData.skill[id]);

    public void DefineWall(int id) => Define(id, move => move with { moveType = MOVE_TYPE.DEFEND, speed = 100, cooldown = 3 });

    /// <summary>Resolves both actions, with each move put in its user's first slot.</summary>
    public void Act(int playerMove, int enemyMove = Idle, params int[] draws)
    {
        Array.ForEach(draws, Draws.Enqueue);
        foreach (var (monster, move) in new[] { (Player, playerMove), (Enemy, enemyMove) })
        {
            if (move != Attack && monster.skills[0] != move)
                (monster.skills[0], monster.skillCd[0]) = (move, 0);
        }

        Battle.CalculateBattle(playerMove, enemyMove);
    }

    public void EndTurn()
    {
        Battle.CalculateTurnEnd();
        Battle.FinishTurn();
    }

    /// <summary>Offers statuses written as "BURN PUMP*3".</summary>
    public static void Give(MonsterStats monster, string statuses)
    {
        foreach (var parts in statuses.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => word.Split('*')))
        {
            for (var count = parts is [_, var stacks] ? int.Parse(stacks) : 1; count > 0; count--)
                monster.TryAddStatus(Enum.Parse<STATUS>(parts[0]));
        }
    }

    /// <summary>A monster's statuses in the form that <see cref="Give"/> takes.</summary>
    public static string StatusesOf(MonsterStats monster) =>
        string.Join(' ', monster.status.Values.Select(status => status.stack > 1 ? $"{status.type}*{status.stack}" : $"{status.type}"));

    private static MonsterStats Monster(string name, int speed, ELEMENT[] elements, RARITY rarity) => new()
    {
        name = name,
        lv = 10,
        element = elements,
        rarity = rarity,
        skills = [Idle],
        skillCd = [0],
        hp = 1000,
        baseHp = 1000,
        baseMp = 400,
        basePhysic = 100,
        baseArmor = 100,
        baseMagic = 100,
        baseResist = 100,
        baseSpeed = speed,
    };

    private sealed class ScriptedRng(Queue<int> draws) : Rng(0)
    {
        public override int Range(int min, int max) => draws.TryDequeue(out var draw) ? draw : max - 1;
    }
}
