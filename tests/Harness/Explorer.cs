using Hatchvale.Game.Progression.Campaign;
using Hatchvale.Game.Progression.Campaign.Content;

namespace Hatchvale.Harness;

/// <summary>Finds a curious player's way across a map.</summary>
public static class Explorer
{
    /// <summary>A side path that is still undiscovered, else onwards by a new node if there is one, else back out of a dead end.</summary>
    public static ChapterNode NextStep(ChapterRun run)
    {
        return run.Chapter.LinkedFrom(run.Current).OrderBy(Rank).First();

        int Rank(ChapterNode node) => (IsSidePath(node), run.IsDiscovered(node)) switch
        {
            (true, false) => 0,
            (false, false) => 1,
            (false, true) => 2,
            (true, true) => 3,
        };

        bool IsSidePath(ChapterNode node) => node.Links is [var only] && only == run.Current.Id;
    }
}
