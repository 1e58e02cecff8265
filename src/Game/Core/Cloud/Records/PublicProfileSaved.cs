namespace Hatchvale.Game.Core.Cloud.Records;

/// <summary>A leaderboard as its cache file holds it.</summary>
public sealed class PublicProfileSaved
{
    public List<PublicProfile> list = [];
}
