using Hatchvale.Engine.Animation;

namespace Hatchvale.Game.Shell.Widgets;

/// <summary>A monster's animated model with its shadow. It shrinks to fit its box; <c>Zoom</c> sets how large it may be.</summary>
public class MonsterView : Skeleton
{
    public const string Idle = "idle";
    public const string Appear = "appear";
    public const string Cheer = "skill_2";

    private const float ShadowOpacity = 0.22f;

    /// <summary>How far the figure is off the ground that its shadow stays on.</summary>
    protected virtual float Altitude => 0;

    public MonsterView Show(int species, int skin = 0)
    {
        GameData.SetMonsterAnim(species, skin, this);
        Play(Idle, loop: true);
        return this;
    }

    public MonsterView Show(MonsterStoredData monster) => Show(monster.raceId, monster.skin);

    /// <summary>Plays a clip once and goes back to idling.</summary>
    public Wait Perform(string clip) => Play(clip, thenLoop: Idle);

    protected override void OnDraw(Painter painter)
    {
        var width = FigureSize.X * 0.7f;
        var shadow = Rect.Around(new Vector2(Size.X / 2, Size.Y + Altitude), new Vector2(width, width * 0.16f));
        painter.Oval(shadow, Palette.Well.WithAlpha(ShadowOpacity * FigureOpacity));
        base.OnDraw(painter);
    }
}
