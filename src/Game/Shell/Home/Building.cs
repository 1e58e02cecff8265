using Hatchvale.Engine.Animation;

namespace Hatchvale.Game.Shell.Home;

/// <summary>One of the town's buildings: an animated model with a name plate, which is a button. It may be locked until a level.</summary>
public sealed class Building : Tappable
{
    public const string Idle = "idle";
    public const string Bounce = "click";

    private readonly Node padlock = Icons.Ui("lock").ToImage(IconSize.Large).Named("padlock").Hidden();
    private readonly string titleKey;

    public Building(string name, string titleKey, Action action) : base(action)
    {
        this.titleKey = titleKey;
        (Name, Pivot, Squash, GreysOut) = (name, new Vector2(0.5f, 1), 0.03f, false);
        Model = new Skeleton($"town/{name}");
        Model.Play(Idle, loop: true);
        Plate = new Panel(Surfaces.Button(Palette.Panel) with { Radius = 18, Lip = 6, OutlineWidth = 4, Gloss = 0.15f })
        {
            new Column { Labels.Amount(titleKey), Subtitle.Hidden() }.Padded(Space.Medium, Space.Tiny).Nudged(0, -3),
            Badge.Nudged(Space.Small, -Space.Small),
        }.Anchored(Anchor.Bottom).Nudged(0, Space.Tiny);
        Add([Model, Plate, padlock]);
    }

    public Skeleton Model { get; }

    public Panel Plate { get; }

    /// <summary>A second line on the plate, hidden until it is wanted.</summary>
    public Label Subtitle { get; } = Labels.Tag().Colored(Palette.Gold);

    public Badge Badge { get; } = new();

    /// <summary>The player level at which the building opens.</summary>
    public int lvToUnlock { get; init; }

    /// <summary>Set when the building's action turns a player away below its level itself: the lock is shown, and a tap still goes through.</summary>
    public bool GatesItself { get; init; }

    /// <summary>The plate's second line once the building is open; none when null.</summary>
    public Func<string>? OpenSubtitle { get; init; }

    protected override void OnStart()
    {
        EventManager.StartListening(this, EventNames.LoginSuccess, ShowLock);
        PlayerData.Instance.LevelChanged.Subscribe(this, _ => ShowLock());
        ShowLock();
    }

    protected override void OnTap()
    {
        // A locked building says when it opens, as the arena does, rather than ignoring the tap.
        if (!Enabled && lvToUnlock > 0)
            NotifyPopup.Instance.Show(
                Localization.Get(titleKey), Localization.Get("require_lv_0", lvToUnlock), Localization.Get("ok"), NotifyPopup.Dismiss, "", null);
        base.OnTap();
    }

    /// <summary>Shows whether the building is open yet: its padlock, its plate's second line and its model's pose.</summary>
    public void ShowLock()
    {
        if (lvToUnlock == 0)
            return;
        var level = PlayerData.Instance.GetLevel();
        var isOpen = level >= lvToUnlock;
        Enabled = isOpen || GatesItself;
        if (!isOpen)
            Subtitle.Localize("require_lv_0", lvToUnlock);
        else if (OpenSubtitle is not null)
            Subtitle.Localize(OpenSubtitle);
        Subtitle.Active = !isOpen || OpenSubtitle is not null;
        padlock.Active = !isOpen;
        Model.Tint = isOpen ? Color.White : Palette.Faded.Lighter(0.25f);
        if (level == lvToUnlock)
            Model.Play("open", thenLoop: Idle);
        else
            Model.Play(isOpen ? Idle : "lock", loop: true);
    }
}
