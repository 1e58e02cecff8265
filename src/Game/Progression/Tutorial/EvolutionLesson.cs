using Hatchvale.Game.Monsters.Barn;
using Hatchvale.Game.Shell.Rewards;

namespace Hatchvale.Game.Progression.Tutorial;

/// <summary>The professor's one lesson on evolution, with a gift of the stones for it, when a monster first reaches level 15.</summary>
public sealed class EvolutionLesson : Node
{
    private const int EvolutionLevel = 15;

    protected override void OnStart()
    {
        if (PlayerData.Instance.evolveTut)
            Destroy();
        else
            GlobalEventManager.Instance.levelUpMonster.Subscribe(this, HandleLevelUpTo15);
    }

    private bool isGiven;

    private void HandleLevelUpTo15(MonsterStoredData monster)
    {
        if (isGiven || monster.level != EvolutionLevel || GameData.Species(monster.raceId).evolveForm is not [var next, ..])
            return;
        isGiven = true;

        var (name, form) = (Markup.Escape(monster.GetName()), GameData.Species(next));
        object[] elements = [.. form.element.Select(ItemCatalogue.NameOf)];
        var arguments = new Dictionary<int, object[]>
        {
            [0] = [name],
            [5] = [name, form.name, .. elements],
            [6] = [.. elements, form.name],
            [7] = [name],
        };
        var lesson = elements.Length == 1 ? "evolution-one-stone" : "evolution-two-stones";

        // The stones come with the level, in its save; the professor speaks once the level-up has been shown.
        var player = PlayerData.Instance;
        player.AddItems(form.element.Select(element => Item.Stone(element)));
        player.evolveTut = true;
        player.Save(checkCooldown: false, pushCloud: true);
        this.After(Wait.Until(() => !BarnUI.Exists || BarnUI.Instance.Interactable), () =>
        {
            Destroy();
            TutorialScript.Say(lesson, () => EventManager.TriggerEvent(EventNames.UpdateUI), arguments);
        });
    }
}
