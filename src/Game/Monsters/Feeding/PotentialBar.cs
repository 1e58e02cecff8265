/*
 * Shows a value within a range on two overlaid fills, the coloured value and a pale trail.
 * SetValue moves both together, for a page that is just opening. UpdateValue moves one at once and
 * lets the other slide after it half a second later.
 */
namespace Hatchvale.Game.Monsters.Feeding;

/// <summary>A potential's place in its band. After a re-roll a pale trail shows what was won or lost, before the two meet again.</summary>
public sealed class PotentialBar : Node
{
    private const float SlideSeconds = 0.5f;
    private const float EmptyShare = 0.03f;

    private readonly FillBar tempPotential = new(Surfaces.BarTrack, Surfaces.BarFill(Palette.Paper));
    private readonly Bar currentPotential = new(Palette.Health) { Surface = Surfaces.BarTrack with { Fill = Color.Clear } };

    public PotentialBar() => this.Tall(Bar.StandardHeight).Holding(tempPotential, currentPotential);

    public void SetValue(int value, int min, int max)
    {
        // A slide still waiting from an earlier update would otherwise pull one fill back to an
        // old share.
        this.Cancel();
        var share = Show(Math.Clamp(value, min, max), min, max);
        tempPotential.FillTo(share);
        currentPotential.FillTo(share);
    }

    public void UpdateValue(int value, int min, int max)
    {
        this.Cancel();
        var share = Show(value, min, max);
        // On a gain the trail jumps ahead and the value catches up; on a loss the value drops and
        // the trail lingers where it was.
        var (leader, follower) = share > currentPotential.Fill ? (tempPotential, currentPotential) : ((FillBar)currentPotential, tempPotential);
        leader.FillTo(share);
        this.After(SlideSeconds, () => follower.FillTo(share, SlideSeconds));
    }

    private float Show(int value, int min, int max)
    {
        currentPotential.Caption.Text = $"+{value}";
        currentPotential.FillSurface = Surfaces.BarFill(value >= max ? Palette.Gold : Palette.Health);
        // Halfway, as with 25 between 20 and 30, gives 0.515, because the lowest value still fills
        // 0.03 of the bar. The division needs max to be above min.
        return float.Lerp(EmptyShare, 1, Math.Clamp((float)(value - min) / (max - min), 0, 1));
    }
}
