/*
 * Names the root of each node with a slash at both ends, the form that RecordPath.Parse gives to
 * Root, so a root can be compared with these directly and a key appended as it is.
 */
namespace Hatchvale.Protocol.Records;

/// <summary>The nodes of the record store. The odd spellings are part of the stored format.</summary>
public static class RecordPaths
{
    public const string UserProfile = "/UserProfile/";
    public const string SessionState = "/SessionState/";
    public const string GiftCode = "/GiftCode/";
    public const string MonthlyReward = "/MothlyReward2/";
    public const string SaleManager = "/NewSaleManager/";
    public const string EnableLogin = "/EnableLogin/";
    public const string EveOfYear = "/EveOfYear/";
    public const string UserStatus = "/UserStatus/";
    /// <summary>
    /// Board.At matches the three board paths by exact equality.
    /// </summary>
    public const string ChallengeBoard = "/Rank_CHAL/";
    public const string ArenaBoard = "/Rank_ARENA/";
    public const string PowerBoard = "/Rank_CP/";
    public const string ArenaArchive = "/Rank_ARENA_ASMIN/";
}
