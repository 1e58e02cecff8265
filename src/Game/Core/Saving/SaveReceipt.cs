namespace Hatchvale.Game.Core.Saving;

/// <summary>What became of the saves handed to the disk up to one moment: whether they have been tried, and whether they are on it.</summary>
public sealed class SaveReceipt
{
    private readonly SaveWriter? writer;
    private readonly long number;

    internal SaveReceipt(SaveWriter? writer, long number) => (this.writer, this.number) = (writer, number);

    /// <summary>A wait that ends once those saves are written, or have failed and been told.</summary>
    public Wait Landed => writer is { } current ? Wait.Until(() => current.HasSettled(number)) : Wait.NextFrame;

    /// <summary>Whether those saves, or a newer one, are on disk. With none handed over, there is nothing to lose.</summary>
    public bool IsWritten => writer?.HasWritten(number) != false;

    /// <summary>Why the last write that failed did.</summary>
    internal SaveFailure? Failure => writer?.LastFailure;
}
