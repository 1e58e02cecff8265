using Hatchvale.Game.Progression.Campaign.Content;

namespace Hatchvale.Game.Progression.Campaign.Map;

/// <summary>The gently winding course of one link. A link and its way back follow the same course.</summary>
public sealed record Footpath(ChapterNode From, ChapterNode To)
{
    private const float BendShare = 0.07f;

    public float Distance => Vector2.Distance(From.Position, To.Position);

    public static IEnumerable<Footpath> AllOf(Chapter chapter) => chapter.Nodes.SelectMany(chapter.LinkedFrom, (from, to) => new Footpath(from, to));

    /// <summary>The point that lies a share of the way along.</summary>
    public Vector2 PointAt(float share)
    {
        var (first, last, t) = From.Id < To.Id ? (From, To, share) : (To, From, 1 - share);
        var span = last.Position - first.Position;
        var sway = MathF.Sin(MathF.PI * t) * (last.Id % 2 == 0 ? 1 : -1) + MathF.Sin(MathF.Tau * t) * (first.Id % 3 - 1) / 2;
        return first.Position + span * t + new Vector2(-span.Y, span.X) * sway * BendShare;
    }

    /// <summary>Points from one end to the other, about <paramref name="spacing"/> apart.</summary>
    public Vector2[] Points(float spacing)
    {
        var steps = Math.Max(1, (int)MathF.Round(Distance / spacing));
        return [.. Enumerable.Range(0, steps + 1).Select(step => PointAt((float)step / steps))];
    }
}
