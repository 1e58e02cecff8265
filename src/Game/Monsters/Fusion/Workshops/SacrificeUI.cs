/*
 * Offers a monster of a top rarity for orbs and shows the exchange. Picking one displays the
 * possible yield; the button carries out the sacrifice and its save first, then starts ISacrifice
 * with the result. That show waits for the save before it reveals the orbs, so the player does not
 * see a yield that was not kept.
 */
using Hatchvale.Game.Core.Saving;
using Hatchvale.Game.Monsters.Fusion.Rules;
using Hatchvale.Game.Monsters.Fusion.Stations;

namespace Hatchvale.Game.Monsters.Fusion.Workshops;

/// <summary>The sacrifice workshop: a demonic or divine monster goes into the cauldron, and orbs come out.</summary>
internal sealed class SacrificeUI : Workshop
{
    private readonly StandUI stand;
    private readonly Cauldron cauldron = new Cauldron().At(1360, FloorY);

    public SacrificeUI()
    {
        stand = StandUI.Large(SelectMonster).At(660, FloorY).Named("subject");
        Floor.Add([stand, cauldron]);
        Init();
    }

    private void Init()
    {
        stand.Init();
        ShowGuide("sacri_guide_1");
    }

    private void SelectMonster()
    {
        Init();
        // The picker asks what to lock, hence the negation.
        PickFromBarn("sacri_guide_1", isLocked: monster => !Sacrifice.Accepts(monster), HandleSelectMonster);
    }

    private void HandleSelectMonster(MonsterStoredData monster)
    {
        stand.DisplayMonster(monster);
        // A form 1 monster at level 30 shows 11 ~ 19: 30 / 5 + 5 and, rounded down, 30 / 4 + 12.
        // Both ends can be rolled.
        var (least, most) = Sacrifice.GetOrbRangeByForm(monster);
        var range = new PriceTag(IconSize.Large).Show(Icons.Of(Item.Orb(RarityOrbs.SubTypeOf(monster.rarity))), $"{least} ~ {most}");
        var action = Buttons.Main("fusion_sacrifice", () =>
        {
            // Begun before the sacrifice, so that it covers the save made inside it.
            var roll = SavedRoll.Begin();
            Perform(ISacrifice(Sacrifice.Perform(Player, monster), roll));
        });
        ShowPreview(new Row(Space.Medium) { Labels.Amount("sacri_yield"), range }, fee: null, action);
    }

    private IEnumerator<Wait> ISacrifice(Item gain, SavedRoll roll)
    {
        const float FadeSeconds = 1.1f;
        var light = LightOf(RarityOrbs.RarityOf(gain));
        stand.FadeOutVFX(FadeSeconds);
        SendEssence([stand], cauldron, light, FadeSeconds);
        // Fade and flight add up to 2 seconds, so gathering starts as the wisp lands.
        yield return Wait.Seconds(FadeSeconds + Wisp.FlightSeconds);

        yield return Gather(cauldron, light, seconds: 1);

        // The orbs were saved as the monster went; they are shown once that save is on disk.
        yield return roll.Landed;
        // Without a kept save the show ends here, with no orbs, continue button or counter update.
        if (!roll.IsKept())
            yield break;
        Reveal(cauldron);
        cauldron.Yield(gain);
        yield return Wait.Seconds(2);

        OfferContinue();
        // The balance rose before the show began; the counters follow only after the reveal.
        FusionManager.Instance.UpdateOrbs();
    }
}
