namespace Hatchvale.Game.Monsters.Eggs;

/// <summary>An egg's chance of its top rarity with the pity bonus on top, and a button that explains it.</summary>
internal sealed class PityLine : Column
{
    private readonly Label bonusChance = Labels.Amount().Named("bonus-chance");
    private readonly Node bonusChanceDes = Panels.Paper().Padded(Space.Medium).Holding(Labels.OnPaper("egg_bonus_des")).Hidden();

    public PityLine() : base(Space.Tiny) => this.Wide(520).Hidden().Holding(
        Panels.Main().Padded(Space.Small).Holding(new Row(Space.Small)
        {
            bonusChance.Grow(),
            Buttons.Round("info", ToggleBonusChanceDes, size: ChunkyButton.SmallHeight),
        }),
        bonusChanceDes);

    /// <summary>Shows the bonus as it stands now, or nothing for a kind of egg that has none.</summary>
    public void Show(EGG_TYPE kind)
    {
        if (Hatchery.TopRarity(kind) is not { } top)
            return;
        var chance = GameData.egg[kind].rarityChance[(int)top];
        bonusChance.Text = $"{HatchTexts.Rarity(top)}: {chance}% + <color=#0f0>{PlayerData.Instance.GetOpenEggBonusChance(kind)}%";
        Active = true;
    }

    private void ToggleBonusChanceDes() => bonusChanceDes.Active = !bonusChanceDes.Active;
}
