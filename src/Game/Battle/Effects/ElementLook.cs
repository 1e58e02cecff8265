using Hatchvale.Engine.Animation;

namespace Hatchvale.Game.Battle.Effects;

/// <summary>The shapes, colours and habits that every move of one element shares.</summary>
/// <param name="light">The colour that it glows in.</param>
/// <param name="markName">What its close blows leave on the target.</param>
/// <param name="flight">How its missiles travel.</param>
/// <param name="gravity">What pulls at its motes: flames rise, pebbles fall.</param>
public sealed class ElementLook(ELEMENT element, int light, string markName, Flight flight, float gravity)
{
    private const string Claws = "claws", Fangs = "fangs", Slash = "slash", Smash = "smash";

    private static readonly ElementLook[] All =
    [
        new(ELEMENT.NORMAL, 0xFFF3C9, Smash, Flight.Straight, 500) { Tumbles = true },
        new(ELEMENT.BUG, 0xDDF56A, Fangs, Flight.Straight, -100),
        new(ELEMENT.DARK, 0xB493FF, Fangs, Flight.Straight, -300) { IsUpright = true },
        new(ELEMENT.EARTH, 0xF0C583, Smash, Flight.Thrown, 1800) { Tumbles = true },
        new(ELEMENT.ELECTRIC, 0xFFF58A, Smash, Flight.Piercing, 0) { Crackles = true },
        new(ELEMENT.FAIRY, 0xFFC9EF, Slash, Flight.Straight, -150) { Tumbles = true, IsUpright = true },
        new(ELEMENT.FIRE, 0xFFB23D, Claws, Flight.Straight, -800) { IsUpright = true },
        new(ELEMENT.FLY, 0xDDF0FF, Slash, Flight.Piercing, 150),
        new(ELEMENT.GRASS, 0xA5F274, Slash, Flight.Straight, 250) { Tumbles = true },
        new(ELEMENT.ICE, 0xC4F7FF, Slash, Flight.Piercing, 350),
        new(ELEMENT.METAL, 0xE6EEF7, Smash, Flight.Piercing, 1500) { Tumbles = true },
        new(ELEMENT.POISON, 0xDB93FF, Fangs, Flight.Thrown, -350) { IsUpright = true },
        new(ELEMENT.PSYCHIC, 0xFF9CC6, Slash, Flight.Straight, 0),
        new(ELEMENT.WATER, 0x86D4FF, Smash, Flight.Straight, 1400) { IsUpright = true },
        new(ELEMENT.WARRIOR, 0xFF9166, Smash, Flight.Straight, 300),
        new(ELEMENT.DRAGON, 0x8FE9FF, Claws, Flight.Straight, -400) { Crackles = true },
    ];

    /// <summary>Whether its missile spins instead of pointing along its path.</summary>
    public bool Tumbles { get; private init; }

    /// <summary>Whether lightning plays around its beam.</summary>
    public bool Crackles { get; private init; }

    public Flight Flight => flight;

    public Color Color => Palette.Of(element);

    public Color Light => Color.Hex(light);

    public Picture Missile => EffectArt.Get($"missiles/{element}");

    public Picture Mark => EffectArt.Get($"marks/{markName}");

    /// <summary>A scatter of its small shapes, to be varied with <c>with</c>.</summary>
    public ParticleStyle Motes => new(EffectArt.Get($"motes/{element}"))
    {
        Size = 84,
        Speed = 900,
        Life = 0.6f,
        EndScale = 0.5f,
        Gravity = gravity,
        Spin = 300,
        IsUpright = IsUpright,
    };

    private bool IsUpright { get; init; }

    public static ElementLook Of(ELEMENT element) => All[(int)element];
}
