using Hatchvale.Game.Shell.Hud;

namespace Hatchvale.Game.Monsters.Fusion;

/// <summary>The count of one kind of orb. It moves only when told to, so that it does not give a sacrifice's yield away early.</summary>
internal sealed class OrbCounter : CounterPill
{
    private readonly Item orb;
    private int shown;

    public OrbCounter(uint subType) : base(Icons.Of(Item.Orb(subType)), onAdd: null)
    {
        (orb, Name, Width) = (Item.Orb(subType), $"orbs-{subType}", 184);
        Figure.Saying(shown = Balance);
    }

    private int Balance => PlayerData.Instance.GetItemQuantity(orb);

    public void Refresh()
    {
        if (Balance == shown)
            return;
        Figure.Count(shown, shown = Balance);
        Icon.Punch();
    }
}
