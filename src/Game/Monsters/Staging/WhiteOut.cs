namespace Hatchvale.Game.Monsters.Staging;

/// <summary>The white flash over a whole show, behind which one thing becomes another.</summary>
internal sealed class WhiteOut : Box
{
    private const float RiseSeconds = 0.3f;
    private const float ClearSeconds = 0.6f;

    public WhiteOut() : base(Color.White) => Opacity = 0;

    /// <summary>Is fully white after so many seconds, and then clears.</summary>
    public void PeakIn(float seconds)
    {
        var rise = MathF.Min(seconds, RiseSeconds);
        this.FadeTo(1, rise, Ease.InQuad).Delay(seconds - rise).Then(() => this.FadeTo(0, ClearSeconds));
    }
}
