/*
 * Leads the player from a relic to a resurrected monster. The relic fixes the recipe, whose
 * species appear as ghosts on the stands; filling the last stand builds a Resurrection and shows
 * its outcome and price. Paying runs the plan, which saves the new monster, and IResurrect then
 * plays the show around the altar.
 */
using Hatchvale.Game.Monsters.Fusion.Rules;
using Hatchvale.Game.Monsters.Fusion.Stations;
using Hatchvale.Game.Monsters.Pickers;

namespace Hatchvale.Game.Monsters.Fusion.Workshops;

/// <summary>The resurrection workshop: choose a relic, then a monster for each of the three species that it calls for.</summary>
internal sealed class ResurrectionUI : Workshop
{
    private readonly RelicUI altar;
    private readonly StandUI[] stands;
    /// <summary>
    /// Holds the first recipe until a relic is chosen; the stands are closed meanwhile, so it is
    /// not used for picking.
    /// </summary>
    private ResurrectData rData = GameData.resurrect[0];

    public ResurrectionUI()
    {
        altar = new RelicUI(SelectRelic).Named("altar");
        stands = Furnish(altar, Resurrection.ComponentCount, SelectComponent);
        Init();
    }

    private void Init()
    {
        altar.Init();
        Array.ForEach(stands, stand => stand.Init(isOpen: false));
        ShowGuide("resurrect_guide_1");
    }

    private void SelectRelic()
    {
        // A new relic may call for other species, so earlier choices are dropped first.
        Init();
        PickItem(ITEM.RELIC, "resurrect_guide_1", require: 1, HandleSelectRelic);
    }

    private void HandleSelectRelic(Item relic)
    {
        altar.DisplayRelic(relic);
        rData = Resurrection.RecipeOf(relic);
        // Pairs species and stands by position; SelectComponent relies on the same order when it
        // looks up comp[id].
        foreach (var (stand, species) in stands.Zip(rData.comp))
            stand.DisplayIllusion(species);
        ShowGuide("enhance_guide_2");
    }

    private void SelectComponent(StandUI stand, int id)
    {
        var species = GameData.Species(rData.comp[id]);
        // Only the species must match. Rarity is left to the player, though the lowest of the
        // three sets the result.
        var candidates = Player.OwnedMonsters.Where(monster => monster.raceId == species.id).ToList();
        PopupSelectMonster.Instance.ShowList(Localization.Get("resurrect_guide_2", species.name), candidates, species.name)
            .SelectMonsterEvent.Subscribe(this, monster => HandleSelectComponent(stand, monster));
    }

    private void HandleSelectComponent(StandUI chosen, MonsterStoredData monster)
    {
        chosen.DisplayMonster(monster);
        if (stands.Any(stand => stand.IsWaiting))
            return;
        // Stand order matters: the newborn takes the place of the first stand's monster, and the
        // others are removed. The stands stay open, so a later change builds a fresh plan and
        // preview.
        var plan = new Resurrection(rData, [.. stands.Select(stand => stand.mon).OfType<MonsterStoredData>()]);
        ShowPreview(Outcome(plan.Rarity), plan.Fee, PayButton("fusion_resurrect", () => Resurrect(plan)));
    }

    private Row Outcome(RARITY rarity) => new(Space.Small)
    {
        new FramedPicture().Show(GameData.GetMonsterAvatar(rData.mon), rarity, isPortrait: true).Sized(IconSize.Large),
        new Column
        {
            Labels.Amount().Saying(GameData.Species(rData.mon).name).Left(),
            Labels.Tag("fusion_level_rarity", Resurrection.Level, GameData.GetRarityWithColor(rarity)).Left(),
        }.Anchored(Anchor.Left),
    };

    private bool Resurrect(Resurrection plan)
    {
        // Null means that the price could not be paid and nothing was changed, so the show must
        // not start.
        if (plan.TryPerform(Player) is not { } monster)
            return false;
        Perform(IResurrect(monster));
        return true;
    }

    private IEnumerator<Wait> IResurrect(MonsterStoredData monster)
    {
        var light = LightOf(monster.rarity);
        Array.ForEach(stands, stand => stand.FadeOutVFX(seconds: 1));
        // The three wisps leave at 0.9, 1.08 and 1.26 seconds; the last lands at 2.16, before the
        // wait ends.
        SendEssence(stands, altar, light, afterSeconds: 0.9f);
        yield return Wait.Seconds(2.5f);

        yield return Gather(altar, light, seconds: 2);

        Reveal(altar);
        altar.DisplayMonster(monster);
        // DisplayMonster has just switched the plate on. Hiding it at once leaves the cheer
        // undisturbed until ShowText brings it back two seconds later.
        altar.HideText();
        altar.PlayAnim();
        yield return Wait.Seconds(2);

        altar.ShowText();
        Congratulate("resurrect_guide_3", monster);
        OfferContinue();
    }
}
