namespace Hatchvale.Server.Lines;

/// <summary>How far one member may fall behind: in messages, and in the memory that what waits for it holds.</summary>
/// <param name="Weigh">The bytes that a message holds while it waits.</param>
public sealed record Backlog<TEvent>(int Messages, long Bytes, Func<TEvent, int> Weigh)
{
    // What a message and its record cost besides their texts.
    private const int Overhead = 64;

    /// <summary>The weight of a message made of these texts, which .NET holds at two bytes a character.</summary>
    public static int Of(string first, string second, string third = "") =>
        Overhead + (2 * (first.Length + second.Length + third.Length));
}
