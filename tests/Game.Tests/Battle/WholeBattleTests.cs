using Hatchvale.Game.Battle.Rules;
using Hatchvale.Game.Battle.Script;

namespace Hatchvale.Game.Tests.Battle;

/// <summary>Battles on the shipped tables.</summary>
public sealed class WholeBattleTests : Sandbox
{
    public WholeBattleTests() => DataReader.Read();

    [Fact]
    public void Random_battles_use_everything_and_their_scripts_tell_what_happened()
    {
        HashSet<int> moves = [];
        HashSet<STATUS> statuses = [];
        foreach (var species in GameData.AllSpecies.SelectMany(each => Enumerable.Repeat(each.id, 60)))
        {
            var level = Rng.Rules.Range(1, GameData.MaxMonsterLevel + 1);
            var (player, enemy) = (RandomFighter(species, level), RandomFighter(Rng.Rules.Pick([.. GameData.AllSpecies]).id, level));
            var (playerBars, enemyBars) = (new Bars(player, isPlayer: true), new Bars(enemy, isPlayer: false));
            AutoBattle.Play(player, enemy, afterPhase: battle =>
            {
                foreach (var step in battle.Script.scriptQueue)
                {
                    playerBars.Show(step);
                    enemyBars.Show(step);
                    Assert.DoesNotContain('{', step.LogLine(battle.Context));
                    if (step.anim == StepKind.Skill)
                        moves.Add(step.skillId);
                    else if (step.anim == StepKind.Status)
                        statuses.Add(step.status);
                }

                // Of a double knock-out only the first fall is shown.
                if (battle.Result == BATTLE_RESULT.NONE)
                    Assert.Equal((player.hp, player.mp, enemy.hp, enemy.mp), (playerBars.Hp, playerBars.Mp, enemyBars.Hp, enemyBars.Mp));
                else if (battle.FinalHp != (0, 0))
                    Assert.Equal(battle.FinalHp, (playerBars.Hp, enemyBars.Hp));
            });
        }

        Assert.Empty(GameData.skill.Select(move => move.moveId).Except(moves));
        Assert.Empty(Enum.GetValues<STATUS>().Where(status => status.HasBehaviour()).Except(statuses));
    }

    [Fact]
    public void The_same_seed_gives_the_same_script()
    {
        static List<string> ScriptOf(int seed)
        {
            Rng.Rules = new Rng(seed);
            List<string> phases = [];
            var (player, enemy) = (TypicalMonster.Fighter(38, 40), TypicalMonster.Fighter(82, 40));
            AutoBattle.Play(player, enemy, afterPhase: battle => phases.Add(RecordJson.ToJson(battle.Script.ToMessage())));
            return phases;
        }

        Assert.Equal(ScriptOf(7), ScriptOf(7));
        Assert.NotEqual(ScriptOf(7), ScriptOf(8));
    }

    [Theory]
    [InlineData(0, PERSONA.MODEST, 9)]
    [InlineData(3, PERSONA.MODEST, 21)]
    [InlineData(6, PERSONA.ADAMANT, 12)]
    public void The_tutorial_enemy_outlasts_the_luckiest_two_turns_and_then_loses(int starterId, PERSONA persona, int enemyId)
    {
        var starter = TypicalMonster.Stored(starterId, 10, RARITY.COMMON);
        starter.persona = persona;
        MonsterStats Enemy() => TypicalMonster.Fighter(enemyId, 1, RARITY.FANTASTIC);
        var bouts = Enumerable.Range(0, 200).Select(_ => AutoBattle.Play(GameData.GetMonsterStats(starter), Enemy(), enemyMayDefend: false));
        Assert.All(bouts, battle => Assert.Equal(BATTLE_RESULT.WIN, battle.Result));

        Array.Fill(starter.potential, (short)10);
        Rng.Rules = new LuckiestRng();
        foreach (var opening in from first in starter.skillSet from second in starter.skillSet select new[] { first, second })
        {
            var battle = new TurnCalculator(new BattleContext(GameData.GetMonsterStats(starter), Enemy()));
            foreach (var move in opening)
            {
                battle.CalculateBattle(move, BattleConst.ATTACK_ID);
                battle.CalculateTurnEnd();
                battle.FinishTurn();
            }

            Assert.True(battle.Result == BATTLE_RESULT.NONE, $"The moves {string.Join(" and ", opening)} end the lesson early.");
        }
    }

    /// <summary>Any moves that the species ever learns, so that rules also meet in ways that levels would not allow.</summary>
    private static MonsterStats RandomFighter(int species, int level)
    {
        var monster = TypicalMonster.Stored(species, level, Rng.Rules.Pick(Enum.GetValues<RARITY>()));
        monster.skillSet = [.. GameData.Species(species).skillByLevel.OrderBy(_ => Rng.Rules.Range(0f, 1f)).Take(MonsterStoredData.MoveSlots)];
        return GameData.GetMonsterStats(monster);
    }

    /// <summary>Every hit lands, is critical and has its side effects.</summary>
    private sealed class LuckiestRng() : Rng(0)
    {
        public override int Range(int min, int max) => min;
    }
}
