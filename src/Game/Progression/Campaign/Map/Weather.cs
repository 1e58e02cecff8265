/*
 * Spreads slowly drifting particles over an area the size of the stage, in a style chosen by the
 * arc's number.
 */
using Hatchvale.Engine.Animation;

namespace Hatchvale.Game.Progression.Campaign.Map;

/// <summary>What drifts through the air over an arc's maps: petals, embers or snow.</summary>
public sealed class Weather : Node
{
    private const float PerSecond = 4;

    private static readonly ParticleStyle Drift = new(Shapes.Disc) { Life = 6, Size = 14, EndScale = 0.8f, Speed = 80, Spread = 50 };

    /// <summary>
    /// The arc is the index, so the order matters and an arc above 2 throws. Each entry changes
    /// only the values it names and takes the rest from Drift.
    /// </summary>
    private static readonly ParticleStyle[] ByArc =
    [
        Drift with { Picture = Shapes.Confetti, Colors = [Palette.Paper, Palette.Of(ELEMENT.FAIRY)], Size = 18, Direction = 30 },
        Drift with { Colors = [Palette.Highlight, Palette.Bad], Size = 11, Direction = -70 },
        Drift with { Direction = 105 },
    ];

    public Weather(int arc) => Add(new Particles(ByArc[arc] with { Area = Stage.Size }) { Rate = PerSecond });
}
