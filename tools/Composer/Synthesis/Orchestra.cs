/*
 * Turns an instrument name from a score into a new Tone or Drum with its settings filled in. Most
 * pitched instruments get their overtones from Held or Plucked, which number the given levels from
 * the fundamental upwards and work out a decay for each. The marimba, bell and timpani list ratio,
 * level and decay themselves, since some of their ratios are not whole numbers. The drums take no
 * overtones.
 */
namespace Hatchvale.Composer.Synthesis;

/// <summary>The instruments that a score can name.</summary>
internal static class Orchestra
{
    /// <summary>
    /// The match is exact and case-sensitive, and an unknown name or null throws. Levels within one
    /// tone matter only relative to each other, because Tone divides by the root of their summed
    /// squares. Plucked with decay 1.9 gives its first three overtones 1.9, 3.04 and 4.18 per
    /// second.
    /// </summary>
    public static IInstrument Named(string name) => name switch
    {
        "flute" => new Tone(0.04, 0.2, Held(1, 0.3, 0.13, 0.04, 0.02)) { Vibrato = 0.005, Breath = 0.035 },
        "reed" => new Tone(0.035, 0.16, Held(1, 0.08, 0.42, 0.07, 0.16, 0.03, 0.05)) { Vibrato = 0.003, Breath = 0.02 },
        "horn" => new Tone(0.04, 0.2, Held(1, 0.72, 0.46, 0.26, 0.14, 0.07, 0.035, 0.015)) { Vibrato = 0.003, Breath = 0.015 },
        "strings" => new Tone(0.3, 0.9, Held(1, 0.42, 0.24, 0.13, 0.08, 0.04, 0.02)) { Players = [0.9965, 1, 1.004] },
        "harp" => new Tone(0.004, 1.6, Plucked(decay: 1.9, 1, 0.45, 0.22, 0.1, 0.06, 0.03)),
        "lute" => new Tone(0.003, 0.25, Plucked(decay: 4, 1, 0.7, 0.45, 0.25, 0.08, 0.12, 0.08, 0.04)),
        "bass" => new Tone(0.008, 0.12, Plucked(decay: 1.6, 1, 0.62, 0.3, 0.14, 0.06)),
        "marimba" => new Tone(0.002, 0.5, new(1, 1, 7), new(4, 0.3, 24), new(9.9, 0.08, 60)),
        "bell" => new Tone(0.002, 1.8, new(1, 1, 2.2), new(2, 0.24, 3.5), new(3, 0.08, 6), new(4.07, 0.12, 10)),
        "timpani" => new Tone(0.004, 1.2, new(1, 1, 3.5), new(1.5, 0.5, 5), new(1.98, 0.35, 7), new(2.44, 0.2, 12)),
        "kick" => new Drum(0.4) { Skin = (56, 1.4), Sag = 1.4 },
        "tom" => new Drum(0.45) { Skin = (128, 1.2), Sag = 0.5, Rattle = (700, 0.3) },
        "snare" => new Drum(0.3) { Skin = (190, 0.7), Sag = 0.3, Rattle = (2400, 1.3) },
        "shaker" => new Drum(0.15, Attack: 0.012) { Rattle = (6000, 1) },
        "block" => new Drum(0.09, Attack: 0.001) { Skin = (880, 1.2), Sag = 0.08, Rattle = (1800, 0.25) },
        "cymbal" => new Drum(2.4, Attack: 0.02) { Rattle = (5200, 1) },
        _ => throw new FormatException($"There is no instrument \"{name}\"."),
    };

    /// <summary>Whole multiples of the note, which sink only a little while it is held.</summary>
    private static Overtone[] Held(params double[] levels) =>
        [.. levels.Select((level, index) => new Overtone(index + 1, level, 0.2 + 0.06 * index))];

    /// <summary>Whole multiples of the note, of which the higher die sooner, as on a string.</summary>
    private static Overtone[] Plucked(double decay, params double[] levels) =>
        [.. levels.Select((level, index) => new Overtone(index + 1, level, decay * (1 + 0.6 * index)))];
}
