/*
 * Builds a button from an optional icon, a label and a badge, and shows selection through its
 * tone, which the owning TabBar sets.
 */
namespace Hatchvale.Game.Theme;

/// <summary>One choice of a <see cref="TabBar"/>, named after its text key.</summary>
public sealed class Tab : ChunkyButton
{
    public Tab(string key, Picture? icon = null) : base(Palette.Card)
    {
        (Name, Anchor, Height) = (key, Anchor.Fill, SmallHeight + Space.Tiny);
        Surface = Surface with { Radius = 20 };
        // The lip is added at the bottom so that the content centres on the face above it.
        Padding = new Insets(Space.Small, Space.Tiny / 2, Space.Small, Space.Tiny / 2 + Surface.Lip);
        var content = new Row(Space.Tiny) { Labels.Amount(key) }.Anchored(Anchor.Center);
        if (icon is not null)
            content.Insert(0, icon.ToImage());
        // Content goes in before the badge because a vertical TabBar re-anchors Children[0].
        Add([content, Badge.Nudged(Space.Medium, -Space.Small)]);
    }

    public Badge Badge { get; } = new();

    public bool IsSelected
    {
        get;
        set => (field, Tone) = (value, value ? Palette.Gold : Palette.Card);
    }
}
