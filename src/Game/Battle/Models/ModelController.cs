using Hatchvale.Game.Battle.Effects;

namespace Hatchvale.Game.Battle.Models;

/// <summary>A monster on the battlefield: where its parts are, and the motions that moves are made of.</summary>
public sealed class ModelController : MonsterView
{
    public const string Attack = "attack";
    public const string Cast = "cast";
    private const string Defend = "defend";
    private const string Hit = "hit";
    private const string Die = "die";
    private const string StrikeEvent = "strike";

    // Small monsters are enlarged and big ones reined in, so that all are easy to see and none reaches the panels.
    private const float MiddleHeight = 420;
    private const float HeightSpread = 0.65f;
    private const float MaxHeight = 520;
    private const float MaxSideways = 400;

    private const float FlashSeconds = 0.3f;
    private const float DodgeDistance = 130;
    private const float DodgeSeconds = 0.14f;

    // Words float no higher than this above the ground, or they would slip under the panels.
    private const float HighestWords = 410;
    private const float WordsClearance = 50;
    private const float FaceRadius = 130;

    private Node? guard;

    /// <param name="place">Where it stands, in world units. It faces the middle.</param>
    public ModelController(MonsterStats monster, Vector2 place)
    {
        (Monster, Home, FacesLeft) = (monster, Camera.FromUnits(place.X, place.Y), place.X > 0);
        Show(monster.monsterId, monster.skin).At(Home).Hidden();
        var (height, sideways) = (-Rig.Bounds.Corner.Y, MathF.Max(-Rig.Bounds.Corner.X, Rig.Bounds.End.X));
        Zoom = MathF.Min(MathF.Min(float.Lerp(MiddleHeight, height, HeightSpread), MaxHeight) / height, MaxSideways / sideways);
        Extent = new Vector2(Rig.Bounds.Size.X, height) * Zoom;
        Aura = new StatusAura(Extent).AddTo(this);
    }

    public MonsterStats Monster { get; }

    public Vector2 Home { get; }

    /// <summary>The figure's width and height in the world.</summary>
    public Vector2 Extent { get; }

    public StatusAura Aura { get; }

    /// <summary>1 when it faces right, -1 when left.</summary>
    public float Facing => FacesLeft ? -1 : 1;

    /// <summary>How far it sticks out in front of where it stands.</summary>
    public float Reach => Rig.Bounds.End.X * Zoom;

    public Vector2 Body => PointOf(BODY_BONE.BODY);

    /// <summary>Where missiles and beams leave it.</summary>
    public Vector2 Muzzle => PointOf(Rig.Anchors.Contains(nameof(BODY_BONE.GUN)) ? BODY_BONE.GUN : BODY_BONE.MOUTH);

    /// <summary>Where numbers and words appear: above its head, or in front of one so tall that they would cover its face.</summary>
    public Vector2 Overhead
    {
        get
        {
            var eye = PointOf(BODY_BONE.EYE) - Position;
            var height = MathF.Min(Extent.Y + WordsClearance, HighestWords);
            return Home + new Vector2(height + eye.Y < FaceRadius ? eye.X + Facing * 2 * FaceRadius : eye.X / 2, -height);
        }
    }

    protected override float Altitude => Home.Y - Position.Y;

    /// <summary>Where an anchor is in the world now. One that the rig lacks is where the monster stands.</summary>
    public Vector2 PointOf(BODY_BONE bone) => Points(bone.ToString()) is [var point, ..] ? Position + point.Position - Size * Pivot : Position;

    public Wait Enter()
    {
        Active = true;
        return Perform(Appear);
    }

    /// <summary>Plays a clip at the pace that lands its blow after so many seconds, and returns a wait for that blow.</summary>
    public Wait Strike(string clipName, float seconds)
    {
        var clip = Rig.GetClip(clipName);
        Play(clipName, speed: clip.Duration * clip.Events[StrikeEvent] / seconds);
        Main.Queue(Idle, loop: true);
        return Wait.Seconds(seconds);
    }

    /// <summary>Moves along an arc of some height.</summary>
    public Tween Leap(Vector2 to, float height, float seconds, Ease ease = Ease.Linear)
    {
        var from = Position;
        return this.Animate(0, 1, seconds, t => Position = Arc.Between(from, to, height, t), ease, nameof(Position));
    }

    public void Flinch()
    {
        Overlay.Play(Hit);
        this.FlashFor(FlashSeconds);
    }

    public void Dodge() =>
        Leap(Home - new Vector2(Facing * DodgeDistance, 0), DodgeDistance / 3, DodgeSeconds)
            .Then(() => this.MoveTo(Home, 2 * DodgeSeconds).Delay(DodgeSeconds));

    /// <summary>Braces behind a barrier until <see cref="LowerGuard"/>.</summary>
    public void RaiseGuard(Color color)
    {
        Play(Defend);
        guard = new GuardShield(color, Extent.Y).At(Size.X / 2 + Facing * Reach * 0.8f, Size.Y - Extent.Y / 2).AddTo(this);
        guard.Scale = new Vector2(Facing, 0);
        guard.ScaleTo(new Vector2(Facing, 1), FlashSeconds, Ease.OutBack);
    }

    public void LowerGuard()
    {
        guard?.FadeTo(0, FlashSeconds).Then(guard.Destroy);
        guard = null;
        if (Main.ClipName == Defend)
            Play(Idle, loop: true);
    }

    public void Faint()
    {
        LowerGuard();
        Aura.FadeTo(0, FlashSeconds);
        Play(Die);
        this.FlashFor(2 * FlashSeconds);
    }
}
