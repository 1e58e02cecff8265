/*
 * Plays whole battles on the real game tables, where StatusTests sets up single rules. The first
 * test replays each phase's script on a pair of Bars and compares them with the monsters, which
 * shows that the script alone is enough to follow the fight. The others check that a seed fixes
 * the script and that the tutorial bout is won whatever the luck. All of them draw from the shared
 * Rng.Rules, which two tests replace before they build any fighter.
 */
using Hatchvale.Game.Battle.Rules;
using Hatchvale.Game.Battle.Script;
using Hatchvale.Game.Monsters.Starters;
using Hatchvale.Game.Progression.Tutorial;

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
        // Sixty battles for each species as the player give rare moves and statuses their chance
        // to turn up, which the two checks at the end of the test depend on.
        foreach (var species in GameData.AllSpecies.SelectMany(each => Enumerable.Repeat(each.id, 60)))
        {
            // The upper bound of Range is left out, so the + 1 lets the highest level be drawn.
            var level = Rng.Rules.Range(1, GameData.MaxMonsterLevel + 1);
            var (player, enemy) = (RandomFighter(species, level), RandomFighter(Rng.Rules.Pick([.. GameData.AllSpecies]).id, level));
            // The bars are made before the first phase, while the monsters are still untouched,
            // and from then on follow only the steps.
            var (playerBars, enemyBars) = (new Bars(player, isPlayer: true), new Bars(enemy, isPlayer: false));
            AutoBattle.Play(player, enemy, afterPhase: battle =>
            {
                foreach (var monster in (MonsterStats[])[player, enemy])
                {
                    Assert.InRange(monster.hp, 0, monster.maxHp);
                    Assert.InRange(monster.mp, 0, monster.maxMp);
                }

                foreach (var step in battle.Script.scriptQueue)
                {
                    playerBars.Show(step);
                    enemyBars.Show(step);
                    // A brace left in a line of the log would be a placeholder that was given no
                    // value.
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
            // Seeding comes first, so that anything drawn while building the fighters repeats as
            // well. Each phase is kept as JSON, which makes a difference in any step show up.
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
    [InlineData(0, false)]
    [InlineData(10, true)]
    public void In_the_tutorial_every_starters_move_hits_a_weak_spot_and_the_bout_ends_on_turn_3_or_4(short potential, bool isLucky)
    {
        Rng.Rules = new FixedLuck(isLucky);
        foreach (var starter in Starter.All)
        {
            var monster = TypicalMonster.Stored(starter.Species, 10, RARITY.COMMON);
            monster.persona = starter.Persona;
            Array.Fill(monster.potential, potential);
            var (player, enemy) = (GameData.GetMonsterStats(monster), TutorialBattle.For(monster).enemy.Fighter(0));
            var battle = new TurnCalculator(new BattleContext(player, enemy));

            // The three guided turns, then the mildest blow that the player could choose.
            foreach (var move in (int[])[BattleConst.ATTACK_ID, BattleConst.DEFEND_ID, player.skills[0], BattleConst.ATTACK_ID])
            {
                // The three calls make up one turn and keep this order. The loop does not stop
                // early, so a bout won on turn 3 must keep its result through a fourth.
                battle.CalculateBattle(move, enemy.skills[0]);
                battle.CalculateTurnEnd();
                battle.FinishTurn();
            }

            var lesson = Assert.Single(battle.Script.scriptQueue, step => step.isPlayer && step.skillId == player.skills[0]);
            // The player's name stands on both sides only so that a failure tells which starter it
            // was.
            Assert.Equal((player.name, EFFECTIVE_RATE.SUPER_EFFECTIVE, BATTLE_RESULT.WIN), (player.name, lesson.dmgInfo.effective, battle.Result));
        }
    }

    /// <summary>Any moves that the species ever learns, so that rules also meet in ways that levels would not allow.</summary>
    private static MonsterStats RandomFighter(int species, int level)
    {
        var monster = TypicalMonster.Stored(species, level, Rng.Rules.Pick(Enum.GetValues<RARITY>()));
        // Sorting by random keys shuffles the moves, so Take picks different ones without repeats,
        // or all of them if the species has fewer than MoveSlots.
        monster.skillSet = [.. GameData.Species(species).skillByLevel.OrderBy(_ => Rng.Rules.Range(0f, 1f)).Take(MonsterStoredData.MoveSlots)];
        return GameData.GetMonsterStats(monster);
    }

    /// <summary>Every roll succeeds, or only the sure ones do.</summary>
    private sealed class FixedLuck(bool isLucky) : Rng(0)
    {
        /// <summary>
        /// For a roll from 0 to 99, luck gives 0, which passes any chance above 0, and bad luck
        /// gives 99, which passes only a chance of 100. Both fighters share it.
        /// </summary>
        public override int Range(int min, int max) => isLucky ? min : max - 1;
    }
}
