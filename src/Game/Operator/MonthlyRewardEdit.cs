/*
 * Gives the operator a form for the shared records and writes each one to the cloud database. The
 * buttons call the Push methods, which check their input, prepare a record and a sentence about
 * it, and pass both to Write. Write signs in, performs the steps and, on success, confirms with
 * that sentence and reads the switches again. Input that fails a check ends in a complaint before
 * any request is made.
 */
using System.Globalization;
using Hatchvale.Game.Core.Cloud;
using Hatchvale.Game.Core.Cloud.Records;
using Hatchvale.Game.Progression.CheckIn;
using Hatchvale.Game.Shell.Rewards;
using Hatchvale.Protocol.Records;

namespace Hatchvale.Game.Operator;

/// <summary>Writes the records that every game reads: a month's check-in calendar, the switches, the yearly event and a gift code.</summary>
public sealed class MonthlyRewardEdit : OperatorScene
{
    private const float FieldTitleWidth = 104;

    /// <summary>
    /// Both the preview row and every issued code take their items from here, so the form shows
    /// what is sent.
    /// </summary>
    private static readonly Item[] Gift = [new(ITEM.GOLD, 600_000), new(ITEM.CELL, 60_000)];

    private static readonly Dictionary<EVENT_OF_YEAR, string> EventNames = new()
    {
        [EVENT_OF_YEAR.HALLOWEEN] = "Halloween",
        [EVENT_OF_YEAR.CUSTOM_NOV] = "November festival",
        [EVENT_OF_YEAR.CHRISTMAS] = "Christmas",
        [EVENT_OF_YEAR.LUNAR_YEAR] = "Lunar New Year",
        [EVENT_OF_YEAR.VALENTINE] = "Valentine's Day",
        [EVENT_OF_YEAR.WOMAN_DAY] = "Women's Day",
        [EVENT_OF_YEAR.MID_AUTUMN] = "Mid-Autumn Festival",
    };

    private readonly TextField mMonth = Fields.Line().Named("month");
    private readonly TextField mYear = Fields.Line().Named("year");
    private readonly TextField giftUid = Fields.Line().Named("uid").With(field => field.Text = GameSettings.Current.DefaultGiftCodeUid);
    private readonly TextField giftCode = Fields.Line().Named("code").With(field => field.Text = GameSettings.Current.DefaultGiftCode);
    /// <summary>
    /// The dropdown's index and the enum's value are used as the same number, here and in
    /// PushEveOfYear. That holds only while the members of EVENT_OF_YEAR count up from 0 without
    /// gaps.
    /// </summary>
    private readonly Dropdown eve = new Dropdown(Enum.GetValues<EVENT_OF_YEAR>().Select(NameOf), _ => { })
    {
        Selected = (int)PlayerData.YearlyEvent,
    }.Named("event");

    private readonly Label sales = Labels.Note().Saying("Sales: not read yet.").Left().Named("sales-state");
    private readonly Label machine = Labels.Note().Saying("Crystal machine: not read yet.").Left().Named("machine-state");

    protected override string Title => "Monthly rewards";

    private CloudDatabaseManager Database => Session.Database;

    /// <summary>
    /// Signing in comes first, since reading the switches needs the database; until an answer
    /// arrives the labels say that nothing was read.
    /// </summary>
    protected override void OnStart() => Session.SignIn(ReadSwitches);

    protected override Node Build() => new Row(Space.Medium)
    {
        Section("Check-in calendar", Calendar()).Grow(1.1f),
        new Column(Space.Medium)
        {
            Section("Switches", new Column(Space.Small)
            {
                new Row(Space.Small) { Button("End all sales", Palette.Danger, PushSaleManager), sales.Grow() },
                new Row(Space.Small) { Button("Close the crystal machine", Palette.Danger, PushRemoteEnableLogin), machine.Grow() },
            }),
            Section("Yearly event", new Row(Space.Small) { eve.Anchored(Anchor.Fill).Grow(), Button("Announce", Palette.Mana, PushEveOfYear) }),
            Section("Gift code", new Column(Space.Small)
            {
                Field("Player", giftUid),
                Field("Code", giftCode),
                new Row(Space.Small) { UIItem.RowOf(Gift), new Spacer(), Button("Issue", Palette.Confirm, PushGiftCode) },
            }).Grow(),
        }.Grow(),
    };

    private static Node Section(string title, Node content) => Panels.Main().Padded(Space.Large)
        .Holding(new Column(Space.Small) { Labels.Heading().Saying(title).Left().Colored(Palette.Gold), content.Grow() });

    private static Node Field(string title, TextField field) => new Row(Space.Small) { Labels.Amount().Saying(title).Left().Wide(FieldTitleWidth), field.Grow() };

    private Node Calendar()
    {
        // A preview only, made from January of the current year by writing the calendar as JSON
        // and reading it back as a config. The month and year typed below do not change it, and
        // Push sends only those two numbers. If the text reads as null, an empty config is shown.
        var standard = RecordJson.FromJson<DailyRewardConfig>(CheckInCalendar.ToJson(Clock.Now.Year, month: 1, Clock.Now)) ?? new();
        return new Column(Space.Small)
        {
            Panels.Well().Grow().Holding(new Grid(columns: 7, Space.Tiny)
            {
                standard.rewardList.Select(DailyRewardManager.RewardOf).Concat(standard.bonus).Select(item => new UIItem(item, size: 112)),
            }.Anchored(Anchor.MiddleBand)),
            Labels.Note().Saying("The days in order, with double days doubled, and then the four items of the monthly bonus. "
                + "A game fetches a month's calendar when it first starts in that month, so write it before the month begins.").Left(),
            new Row(Space.Medium) { Field("Month", mMonth).Grow(), Field("Year", mYear).Grow(), Button("Create", Palette.Gold, Push) },
        };
    }

    /// <summary>
    /// An event without an entry in EventNames appears under its enum name, so a new member still
    /// gets a usable line in the dropdown.
    /// </summary>
    private static string NameOf(EVENT_OF_YEAR value) => EventNames.GetValueOrDefault(value, value.ToString());

    private static string OnOff(bool isOn) => isOn ? "on" : "off";

    private void Push()
    {
        // The ranges also guard the DateTime below, which throws for a month of 13 or a year of
        // 10000. The year is parsed only once the month has passed.
        if (int.TryParse(mMonth.Text, out var month) && month is >= 1 and <= 12 && int.TryParse(mYear.Text, out var year) && year is >= 1 and <= 9999)
        {
            var name = $"{CultureInfo.InvariantCulture.DateTimeFormat.GetMonthName(month)} {year}";
            // Compares the first midnight of the month with now. On 28 February a calendar for
            // March is in time; from 1 March at 00:00 it counts as late, and so does any past
            // month. A late calendar is still written, and only the message differs.
            var late = new DateTime(year, month, 1) <= Clock.Now
                ? " Games that have already started this month keep the calendar that they fetched then."
                : " Games fetch it when they first start in that month.";
            Write(done => Database.PushMonthlyReward(year, month, done), $"Wrote the check-in calendar of {name}.{late}");
        }
        else
        {
            Session.Complain("Give a month from 1 to 12 and a year. Nothing was written.");
        }
    }

    /// <summary>
    /// Sends a record with nothing set, which stands for no sale at all. There is no form for
    /// single sales here, so this switches them off together.
    /// </summary>
    private void PushSaleManager() => Write(done => Database.PushSaleManager(new SaleObject(), done), "Ended all sales: every pack sells at its full price.");

    /// <summary>
    /// Sends a default record too. The new state appears beside the button once Write has read the
    /// switches back.
    /// </summary>
    private void PushRemoteEnableLogin() => Write(
        done => Database.PushRemoteEnableLogin(new EnableLogin(), done),
        "Closed the crystal machine and the tracking-consent prompt. Sign-in is not affected.");

    private void PushEveOfYear()
    {
        // Turns the index back into the event, the reverse of the cast that preselects the current
        // one.
        var chosen = (EVENT_OF_YEAR)eve.Selected;
        Write(done => Database.PushEveOfYear(new EveOfYear(chosen), done), $"Announced the yearly event: {NameOf(chosen)}.");
    }

    private void PushGiftCode()
    {
        // The game lower-cases what a player types, so a code with capitals could never match.
        var record = new GiftCodeData { uid = giftUid.Text.Trim(), code = giftCode.Text.Trim().ToLowerInvariant(), items = [.. Gift] };
        // Checked after trimming, so a field of blanks counts as empty. The uid becomes part of a
        // record path, which is why one with a slash is refused here.
        if (RecordPath.IsId(record.uid) && record.code.Length > 0)
        {
            // The invariant culture fixes the digit grouping whatever the operator's system uses:
            // 600000 reads as 600,000.
            var gift = string.Join(" and ", Gift.Select(item => string.Create(
                CultureInfo.InvariantCulture, $"{ItemCatalogue.GetUIItemData(item).titleName} × {item.q:N0}")));
            // A code for an id that no player has could never be redeemed.
            Write(
                [done => Database.GetUserOtherJson(answer => done(answer.Status), record.uid), done => Database.PushGiftCodeData(record, done)],
                $"Issued the gift code {record.code} ({gift}) to the player {record.uid}.",
                missing: $"No player has the id {record.uid}, so the code was not issued. Nothing was written.");
        }
        else
        {
            Session.Complain("Give a player id, without \"/\", and a code. Nothing was written.");
        }
    }

    /// <summary>
    /// For a write of a single step, which keeps the general message for a missing record.
    /// </summary>
    private void Write(CloudStep write, string done) => Write([write], done);

    /// <summary>
    /// The steps run in the order given, so a check such as the player lookup of PushGiftCode has
    /// to stand before the write that depends on it. The text in done is shown only on success, and
    /// missing replaces the general message when a record is not there.
    /// </summary>
    private void Write(CloudStep[] steps, string done, string missing = OperatorSession.NoRecord) => Session.SignIn(() => Session.Perform(
        steps,
        () =>
        {
            Session.Confirm(done);
            ReadSwitches();
        },
        missing: missing));

    // What the switches hold now, read back rather than assumed from what was last written.
    private void ReadSwitches()
    {
        // A null record means that the read failed, and the label says so rather than showing the
        // sales as off.
        Database.FetchSaleManager(record => sales.Saying(record is null
            ? "Could not be read."
            : $"Now: VIP crystals {OnOff(record.sV)}, event pack {OnOff(record.sE)}, skins {OnOff(record.sS)}."));
        // Only a state of 1 counts as open; any other value is shown as closed.
        Database.FetchEnableLogin(record => machine.Saying(record is null
            ? "Could not be read."
            : $"Now {(record.state == 1 ? "open" : "closed")}, with the consent prompt."));
    }
}
