namespace Hatchvale.Game.Core.Events;

/// <summary>Typed events of play, heard by the daily quests, the tutorial, the music and the arena.</summary>
public sealed class GlobalEventManager : SingletonComponent<GlobalEventManager>
{
    public Signal<int> consumeEnergy { get; } = new();

    /// <summary>A chapter, given by its id, was finished.</summary>
    public Signal<int> winCampaign { get; } = new();

    /// <summary>A battle was lost in the chapter with this id.</summary>
    public Signal<int> loseCampaign { get; } = new();

    /// <summary>The scene of this name has started.</summary>
    public Signal<string> SceneChanged { get; } = new();

    public Signal<MonsterStoredData> levelUpMonster { get; } = new();

    /// <summary>Kept for listeners to come: evolving a monster does not raise it yet.</summary>
    public Signal<MonsterStoredData> evolveMonster { get; } = new();

    public Signal<MonsterStoredData> feedingMonster { get; } = new();

    public Signal<(EGG_TYPE Egg, MonsterStoredData Monster)> openEgg { get; } = new();

    public Signal<BATTLE_TYPE> winBattle { get; } = new();

    public Signal<MonsterStats> useMonster { get; } = new();

    /// <summary>The player's monster used a move of this element.</summary>
    public Signal<ELEMENT> useMove { get; } = new();

    /// <summary>The player's attack hit or missed; one that was blocked or evaded does not count.</summary>
    public Signal<DamageInfo> attackEnemy { get; } = new();

    /// <summary>The player's monster received a buff.</summary>
    public Signal<STATUS> getBuff { get; } = new();

    /// <summary>The enemy's monster received a debuff.</summary>
    public Signal<STATUS> castDebuff { get; } = new();

    public Signal winPVP { get; } = new();

    public Signal playPVP { get; } = new();

    public Signal playChal { get; } = new();
}
