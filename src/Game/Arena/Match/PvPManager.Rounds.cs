using Hatchvale.Game.Battle;
using Hatchvale.Game.Platform.Rooms;
using Hatchvale.Game.Services.Analytics;
using static Hatchvale.Game.Battle.BattleReference;

namespace Hatchvale.Game.Arena.Match;

// The best of three: two picks, a fight, the master's score. The opponent may be ahead at any point, so what comes early is kept.
public sealed partial class PvPManager
{
    private const int NoPick = -1;
    private const float RevealSeconds = 2;

    /// <summary>The score that the master last wrote, turned to this player's side.</summary>
    private PVPBattleData roomScore = new();

    /// <summary>The opponent's pick for a round that has not begun here.</summary>
    private int? earlyPick;

    /// <summary>The rounds that have ended here, from this player's side.</summary>
    public PVPBattleData battleData { get; private set; } = new();

    public PVP_BATTLE_PHASE battlePhase { get; private set; }

    /// <summary>A new one for every round.</summary>
    internal TurnRelay Turns { get; private set; }

    /// <summary>The score with the current round in it, once the master has written that round. Only its winner is taken on trust.</summary>
    private PVPBattleData? ScoreAfterRound => roomScore.rounds.ElementAtOrDefault(battleData.id).result is not 0 and var result
        ? battleData.After(pSelectId, eSelectId, won: result > 0)
        : null;

    public void SelectMonster(int slot)
    {
        if (battlePhase != PVP_BATTLE_PHASE.SELECT_MONSTER)
            return;

        pSelectId = slot;
        room.CallOther(Rpc.SelectMonster, slot);
        CheckBothPlayerSelectMonster();
    }

    /// <summary>The round's fight has been played back to its end.</summary>
    public void BattleEnd(bool won)
    {
        if (networkPhase != NETWORK_PHASE.BATTLE)
            return;

        battlePhase = PVP_BATTLE_PHASE.FINISH;
        enc.player.teamHp[pSelectId] = enc.enemy.teamHp[eSelectId] = 0;
        SceneManager.Load(Const.SCENE_BATTLE_PVP);
        if (room.IsMaster)
            WriteScore(battleData.After(pSelectId, eSelectId, won));
        TakeScore();
    }

    void IRoomListener.OnPropertyChanged(string key)
    {
        if (key != Rpc.BattleData || networkPhase != NETWORK_PHASE.BATTLE || room.IsMaster)
            return;
        if (RecordJson.FromJson<PVPBattleData>(room.GetProperty(key)) is not { } score)
        {
            Abandon();
            return;
        }

        score.ConvertToClient();
        roomScore = score;
        TakeScore();
    }

    private void StartRounds()
    {
        (battleData, roomScore, earlyPick) = (new(), new(), null);
        if (room.IsMaster)
            WriteScore(battleData);
        BeginPick();
    }

    private void WriteScore(PVPBattleData score) => room.SetProperty(Rpc.BattleData, RecordJson.ToJson(roomScore = score));

    private void BeginPick()
    {
        var pick = earlyPick;
        (battlePhase, pSelectId, eSelectId, earlyPick) = (PVP_BATTLE_PHASE.SELECT_MONSTER, NoPick, NoPick, null);
        Turns = new TurnRelay(room, Abandon);
        PvPPreBattlePopup.Instance.Show(enc, battleData);
        if (pick is not null)
            RPC_SelectMonster(pick);
    }

    private void RPC_SelectMonster(int? pick)
    {
        if (networkPhase != NETWORK_PHASE.BATTLE || pick is not { } slot || enc.enemy.teamHp.ElementAtOrDefault(slot) <= 0)
        {
            Abandon();
        }
        else if (eSelectId == NoPick)
        {
            eSelectId = slot;
            CheckBothPlayerSelectMonster();
        }
        else
        {
            earlyPick ??= slot;
        }
    }

    private void CheckBothPlayerSelectMonster()
    {
        if (pSelectId == NoPick || eSelectId == NoPick)
            return;
        PvPPreBattlePopup.Current?.OnOpponentSelectMonster(eSelectId);
        this.After(RevealSeconds, StartBattle);
    }

    private void StartBattle()
    {
        var context = new BattleContext(GameData.GetMonsterStats(enc.player.team[pSelectId]), GameData.GetMonsterStats(enc.enemy.team[eSelectId]));
        battlePhase = PVP_BATTLE_PHASE.BATTLE;
        SingleBattleManager.Instance.InitBattle(context);
        GlobalEventManager.Instance.useMonster.Raise(context.player);
        AnalysticManager.LogStartBattlePVP();
    }

    private void TakeScore()
    {
        if (battlePhase != PVP_BATTLE_PHASE.FINISH || ScoreAfterRound is not { } score)
            return;

        battleData = score;
        if (score.CheckBattleFinish() == 0)
            BeginPick();
        else
            EndByScore(score);
    }
}
