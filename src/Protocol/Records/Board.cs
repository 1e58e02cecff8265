namespace Hatchvale.Protocol.Records;

/// <summary>A leaderboard: the node that holds a row for each account, and the field of a row that ranks it.</summary>
public sealed record Board(string Path, string OrderKey)
{
    public const int Length = 50;

    public static readonly Board Challenge = new(RecordPaths.ChallengeBoard, "rs");
    public static readonly Board Arena = new(RecordPaths.ArenaBoard, "pvp2");
    public static readonly Board Power = new(RecordPaths.PowerBoard, "cp");

    private static readonly Board[] All = [Challenge, Arena, Power];

    public static Board? At(string path) => Array.Find(All, board => board.Path == path);
}
