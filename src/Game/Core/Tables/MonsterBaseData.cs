namespace Hatchvale.Game.Core.Tables;

/// <summary>One species.</summary>
/// <param name="skillByLevel">Entry k is the move learnt at level 5k; entry 0 is known from the egg.</param>
/// <param name="form">The stage of evolution, 1 to 3.</param>
/// <param name="evolveForm">The species that this one can evolve into.</param>
/// <param name="evolveLine">Every species of its family.</param>
public sealed record MonsterBaseData(
    int id, string name, ELEMENT[] element,
    int hp, int mp, int physic, int armor, int magic, int resist, int speed,
    int[] skillByLevel, short form, short[] evolveForm, short[] evolveLine)
{
    /// <summary>The seven base stats in the order of training values, potentials and personas.</summary>
    public int[] StatValues() => [hp, mp, physic, armor, magic, resist, speed];
}
