/*
 * Switches between two rows in the same place: nameLine with the elements, name and stars, and
 * renameInfo with the text field. RenameMonster and CloseRename flip both rows together, so one is
 * active while the other is hidden. Submitting the field and pressing the tick both lead to
 * SavePetName, which writes into the monster last given to Show.
 */
using Hatchvale.Engine.Input;

namespace Hatchvale.Game.Monsters.Detail;

/// <summary>The elements, name and stars of the monster on show. The pencil turns the name into a field.</summary>
public sealed class NamePlate : Panel
{
    public const float StandardHeight = 128;

    private const int MaxNameLength = 24;

    private readonly Row elements = new();
    private readonly Label monsterName = Labels.Heading().Named("monster-name");
    private readonly PotentialStars stars = new();
    private readonly TextField txtRenameMonster = Fields.Line().Named("new-name").With(field => field.KeepsOutEmoji = true);
    private readonly Node nameLine;
    private readonly Node renameInfo;
    private MonsterStoredData monster = new();

    public NamePlate() : base(Surfaces.Pill)
    {
        (Height, Padding, txtRenameMonster.MaxLength) = (StandardHeight, new Insets(Space.Small, Space.Tiny), MaxNameLength);
        txtRenameMonster.Submitted.Subscribe(this, _ => SavePetName());
        nameLine = new Row(Space.Tiny) { elements, new Column { monsterName, stars }.Anchored(Anchor.MiddleBand).Grow() };
        renameInfo = new Row(Space.Tiny)
        {
            txtRenameMonster.Grow(),
            Buttons.Round("check", SavePetName, Palette.Confirm, IconSize.Medium).Named("save-name"),
        }.Hidden();
        Add(new Row(Space.Tiny)
        {
            new Node { nameLine, renameInfo }.Grow(),
            Buttons.Round("edit", RenameMonster, size: IconSize.Medium).Named("rename"),
        });
    }

    public void Show(MonsterStoredData shown)
    {
        monster = shown;
        // The player can type this name, so it is escaped to keep its characters from being read
        // as markup. The text field gets the plain name.
        monsterName.Saying(Markup.Escape(monster.GetName())).Colored(Palette.Lettering(monster.rarity));
        var icons = GameData.Species(monster.raceId).element.ToImages();
        elements.Refill([new Column(-Space.Tiny) { icons }.Anchored(Anchor.Center)]);
        stars.Show(monster);
    }

    public void CloseRename()
    {
        (nameLine.Active, renameInfo.Active) = (true, false);
        // MonsterViewUI.Init calls this for each monster it brings on, so focus is dropped only
        // when this field holds it and other controls keep theirs.
        if (Keyboard.Focus == txtRenameMonster)
            Keyboard.Focus = null;
    }

    private void RenameMonster()
    {
        if (renameInfo.Active)
        {
            // A second tap on the pencil abandons the edit; the typed text is not stored, and the
            // next opening starts from the monster's name again.
            CloseRename();
            return;
        }

        (nameLine.Active, renameInfo.Active, txtRenameMonster.Text) = (false, true, monster.GetName());
        Keyboard.Focus = txtRenameMonster;
    }

    private void SavePetName()
    {
        // Only the outer spaces go: " Momo " becomes "Momo", and a field of spaces stores an empty
        // name.
        monster.name = txtRenameMonster.Text.Trim();
        CloseRename();
        Show(monster);
        monsterName.Punch();
        PlayerData.Instance.Save(checkCooldown: true, pushCloud: true);
    }
}
