/*
 * Leads the player through an enhancement and then plays its show. Choosing a subject creates the
 * plan, which decides how many stands open, which copies fit and whether orbs are needed. Once the
 * open stands are filled, and the orbs chosen if required, Offer shows the price. Confirm applies
 * the plan before IEnhance starts, so the show only illustrates a finished change.
 */
using Hatchvale.Game.Monsters.Fusion.Rules;
using Hatchvale.Game.Monsters.Fusion.Stations;
using Hatchvale.Game.Monsters.Pickers;
using Hatchvale.Game.Shell.Rewards;

namespace Hatchvale.Game.Monsters.Fusion.Workshops;

/// <summary>The enhancement workshop: choose a subject, then its copies, then orbs if it is legendary.</summary>
internal sealed class EnhanceRarityUI : Workshop
{
    private readonly StandUI subject;
    private readonly StandUI[] stands;
    private readonly ItemUI orb;
    /// <summary>
    /// A blank plan keeps the field non-null until a subject is chosen; the stands stay closed
    /// until then.
    /// </summary>
    private Enhancement plan = new(new MonsterStoredData());

    public EnhanceRarityUI()
    {
        subject = StandUI.Large(SelectSubject).Named("subject");
        stands = Furnish(subject, Enhancement.MostComponents, (stand, _) => SelectComponent(stand));
        orb = new ItemUI(SelectOrb).At(stands[1].Position with { Y = 380 }).Named("orb").AddTo(Floor);
        Init();
    }

    /// <summary>
    /// Read from the stands in their order, skipping empty ones, so there is no second list to keep
    /// in step.
    /// </summary>
    private List<MonsterStoredData> Components => [.. stands.Select(stand => stand.mon).OfType<MonsterStoredData>()];

    private void Init()
    {
        subject.Init();
        Array.ForEach(stands, stand => stand.Init(isOpen: false));
        orb.Active = false;
        ShowGuide("enhance_guide_1");
    }

    private void SelectSubject()
    {
        // Resets before picking, since components chosen for an earlier subject may not fit the
        // next.
        Init();
        PickFromBarn("enhance_guide_1", isLocked: Enhancement.IsAtTop, HandleSelectSubject);
    }

    private void HandleSelectSubject(MonsterStoredData monster)
    {
        plan = new Enhancement(monster);
        // Checked before anything is displayed, so a refused monster leaves the workshop empty and
        // ready for another choice.
        if (plan.Refusal is { } reason)
        {
            NotifyPopup.Tell(reason);
            return;
        }

        subject.DisplayMonster(monster);
        // A form 2 subject opens the first two stands, form 3 only the first, and other forms all
        // three.
        foreach (var (index, stand) in stands.Index())
            stand.SetInteractable(index < plan.ComponentCount);
        ShowGuide("enhance_guide_2");
    }

    private void SelectComponent(StandUI stand)
    {
        // Accepts leaves out the subject itself, and Except the copies already standing, so no
        // monster is counted twice.
        var candidates = Player.OwnedMonsters.Where(plan.Accepts).Except(Components).ToList();
        var requirement = $"{GameData.Species(plan.Subject.raceId).name}, {ItemCatalogue.NameOf(plan.Subject.rarity)}";
        PopupSelectMonster.Instance.ShowList(Localization.Get("enhance_guide_5"), candidates, requirement)
            .SelectMonsterEvent.Subscribe(this, monster => HandleSelectComponent(stand, monster));
    }

    private void HandleSelectComponent(StandUI chosen, MonsterStoredData monster)
    {
        chosen.DisplayMonster(monster);
        if (stands.Any(stand => stand.IsWaiting))
            return;
        // Closing the stands fixes the components before orbs or payment come up.
        Array.ForEach(stands, stand => stand.SetInteractable(false));
        if (plan.NeedsOrbs)
        {
            orb.Init();
            ShowGuide("enhance_guide_3");
        }
        else
        {
            Offer();
        }
    }

    private void SelectOrb() => PickItem(ITEM.RARITY_ORB, "enhance_guide_3", plan.OrbCost, stack =>
    {
        // The stack must be stored in the plan before Offer, because NextRarity depends on it.
        orb.DisplayItem(plan.Orb = stack, plan.OrbCost);
        Offer();
    });

    private void Offer()
    {
        var step = new Row(Space.Small) { RarityTag(plan.Subject.rarity), Icons.Ui("next").ToImage(IconSize.Small), RarityTag(plan.NextRarity) };
        ShowPreview(step, plan.Fee, PayButton("fusion_enhance", Confirm));

        static Row RarityTag(RARITY rarity) =>
            new(Space.Tiny) { Icons.Of(rarity).ToImage(), Labels.Amount().Saying(GameData.GetRarityWithColor(rarity)) };
    }

    private bool Confirm()
    {
        // A failed payment changes nothing and returns false, so no show starts.
        if (!plan.TryPerform(Player, Components))
            return false;
        FusionManager.Instance.UpdateOrbs();
        Perform(IEnhance(plan.Subject));
        return true;
    }

    private IEnumerator<Wait> IEnhance(MonsterStoredData monster)
    {
        // The rarity is already the new one here, so the light has the colour of the result.
        var light = LightOf(monster.rarity);
        var givers = Array.FindAll(stands, stand => stand.mon is not null);
        // The plate was written before the raise and still names the old rarity.
        subject.HideText();
        Array.ForEach(givers, stand => stand.FadeOutVFX(seconds: 1));
        orb.StartVfx();
        // An active slot means orbs were used, and they follow the monsters. With three copies and
        // orbs, the last wisp leaves at 1.44 seconds and lands at 2.34, within the wait of 2.5.
        SendEssence(orb.Active ? [.. givers, orb] : givers, subject, light, afterSeconds: 0.9f);
        yield return Wait.Seconds(2.5f);

        yield return Gather(subject, light, seconds: 2.5f);

        Reveal(subject);
        subject.PlayAnim();
        Congratulate("enhance_guide_6", monster);
        yield return Wait.Seconds(1.5f);
        OfferContinue();
    }
}
