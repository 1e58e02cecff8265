namespace Hatchvale.Engine.Animation;

/// <summary>A streak that tapers off behind a moving node. Put it beside that node, not inside it.</summary>
public sealed class Trail(Node leader, Color color, float width, float seconds) : Node
{
    private readonly List<(Vector2 Point, double Time)> points = [];

    protected override void OnUpdate()
    {
        if (leader.IsActiveInTree)
            points.Add((leader.PositionIn(this), Time.Elapsed));
        while (points.Count > 0 && points[0].Time < Time.Elapsed - seconds)
            points.RemoveAt(0);
    }

    protected override void OnDraw(Painter painter)
    {
        for (var i = 1; i < points.Count; i++)
        {
            var left = 1 - (float)(Time.Elapsed - points[i].Time) / seconds;
            if (left > 0)
                painter.Line(points[i - 1].Point, points[i].Point, color, width * left);
        }
    }
}
