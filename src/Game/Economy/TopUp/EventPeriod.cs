using System.Globalization;

namespace Hatchvale.Game.Economy.TopUp;

/// <summary>The first and the last day of an event.</summary>
public readonly record struct EventPeriod(DateTime First, DateTime Last)
{
    public static EventPeriod ThisMonth
    {
        get
        {
            var first = Clock.Now.AddDays(1 - Clock.Now.Day);
            return new EventPeriod(first, first.AddMonths(1).AddDays(-1));
        }
    }

    public string Dates => string.Create(CultureInfo.InvariantCulture, $"{First:dd/MM/yyyy} ~ {Last:dd/MM/yyyy}");

    /// <summary>A capsule with a clock, as the event windows show their period or their end.</summary>
    public static Node Notice(Label text) =>
        Panels.Pill().Anchored(Anchor.Center).Holding(new Row(Space.Tiny) { Icons.Ui("clock").ToImage(IconSize.Small), text });

    public Node ToNotice() => Notice(Labels.Tag().Saying(Localization.Get("event_period_time", Dates)));
}
