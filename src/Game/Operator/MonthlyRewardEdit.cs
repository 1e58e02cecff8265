using Hatchvale.Game.Core.Cloud;
using Hatchvale.Game.Core.Cloud.Records;
using Hatchvale.Game.Progression.CheckIn;
using Hatchvale.Protocol.Records;

namespace Hatchvale.Game.Operator;

/// <summary>Writes the records that every game reads: a month's check-in calendar, the switches, the yearly event and a gift code.</summary>
public sealed class MonthlyRewardEdit : OperatorScene
{
    private static readonly Item[] Gift = [new(ITEM.GOLD, 600_000), new(ITEM.CELL, 60_000)];

    private readonly TextField mMonth = Fields.Line().Named("month");
    private readonly TextField mYear = Fields.Line().Named("year");
    private readonly TextField giftUid = Fields.Line().Named("uid").With(field => field.Text = GameSettings.Current.DefaultGiftCodeUid);
    private readonly TextField giftCode = Fields.Line().Named("code").With(field => field.Text = GameSettings.Current.DefaultGiftCode);
    private readonly Dropdown eve = new Dropdown(Enum.GetNames<EVENT_OF_YEAR>(), _ => { }) { Selected = (int)PlayerData.YearlyEvent }.Named("event");

    protected override string Title => "Monthly rewards";

    private CloudDatabaseManager Database => Session.Database;

    protected override void OnStart() => Session.SignIn(() => { });

    protected override Node Build() => new Row(Space.Medium)
    {
        Section("Check-in calendar", Calendar()).Grow(1.4f),
        new Column(Space.Medium)
        {
            Section("Switches", new Row(Space.Small)
            {
                Button("End all sales", Palette.Danger, PushSaleManager),
                Button("Turn the login switch off", Palette.Danger, PushRemoteEnableLogin),
            }),
            Section("Yearly event", new Row(Space.Small) { eve.Anchored(Anchor.Fill).Grow(), Button("Announce", Palette.Mana, PushEveOfYear) }),
            Section("Gift code", new Column(Space.Small)
            {
                Field("Player id", giftUid),
                Field("Code", giftCode),
                new Row(Space.Small) { UIItem.RowOf(Gift), new Spacer(), Button("Issue", Palette.Confirm, PushGiftCode) },
            }).Grow(),
        }.Grow(),
    };

    private static Node Section(string title, Node content) => Panels.Main().Padded(Space.Large)
        .Holding(new Column(Space.Small) { Labels.Heading().Saying(title).Left().Colored(Palette.Gold), content.Grow() });

    private static Node Field(string title, TextField field) => new Row(Space.Small) { Labels.Amount().Saying(title).Left().Wide(152), field.Grow() };

    private Node Calendar()
    {
        var standard = RecordJson.FromJson<DailyRewardConfig>(CheckInCalendar.ToJson(Clock.Now.Year, month: 1, Clock.Now)) ?? new();
        return new Column(Space.Small)
        {
            Panels.Well().Grow().Holding(new Grid(columns: 7, Space.Tiny)
            {
                standard.rewardList.Select(DailyRewardManager.RewardOf).Concat(standard.bonus).Select(item => new UIItem(item, size: 112)),
            }.Anchored(Anchor.MiddleBand)),
            Labels.Note().Saying("The days in order, with double days doubled, and then the four items of the monthly bonus.").Left(),
            new Row(Space.Medium) { Field("Month", mMonth).Grow(), Field("Year", mYear).Grow(), Button("Create", Palette.Gold, Push) },
        };
    }

    private void Push()
    {
        if (int.TryParse(mMonth.Text, out var month) && month is >= 1 and <= 12 && int.TryParse(mYear.Text, out var year) && year is >= 1 and <= 9999)
            Write($"calendar of {month}/{year}", done => Database.PushMonthlyReward(year, month, done));
        else
            Session.Complain("Give a month from 1 to 12 and a year.");
    }

    private void PushSaleManager() => Write("sale switches", done => Database.PushSaleManager(new SaleObject(), done));

    private void PushRemoteEnableLogin() => Write("login switch", done => Database.PushRemoteEnableLogin(new EnableLogin(), done));

    private void PushEveOfYear() => Write("yearly event", done => Database.PushEveOfYear(new EveOfYear((EVENT_OF_YEAR)eve.Selected), done));

    private void PushGiftCode()
    {
        // The game lower-cases what a player types, so a code with capitals could never match.
        var record = new GiftCodeData { uid = giftUid.Text.Trim(), code = giftCode.Text.Trim().ToLowerInvariant(), items = [.. Gift] };
        if (RecordPath.IsId(record.uid) && record.code.Length > 0)
            Write("gift code", done => Database.PushGiftCodeData(record, done));
        else
            Session.Complain("Give a player id, without \"/\", and a code.");
    }

    private void Write(string what, CloudStep write) => Session.SignIn(() => Session.Perform([write], () => Session.Confirm($"Wrote the {what}.")));
}
