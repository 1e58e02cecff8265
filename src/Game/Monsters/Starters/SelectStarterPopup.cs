using Hatchvale.Game.Core.Saving;
namespace Hatchvale.Game.Monsters.Starters;

/// <summary>The first choice of the game: three monsters in a meadow, and no way out but to take one along.</summary>
public sealed partial class SelectStarterPopup : SingletonPopup<SelectStarterPopup>
{
    private int selectedId;

    protected override bool Springs => false;

    public void Show() => Open();

    private void SelectMonster(int id)
    {
        selectedId = id;
        Log.Info($"Monid {id}");
        foreach (var (index, stand) in stands.Index())
            stand.Present(isChosen: index == id);

        spotlight.MoveTo(PlaceOf(id), StarterStand.StepSeconds);
        spotlight.FadeTo(1, StarterStand.StepSeconds);
        dusk.FadeTo(1, StarterStand.StepSeconds);
        Describe(Starter.All[id]);
    }

    private void Describe(Starter starter)
    {
        var species = GameData.Species(starter.Species);
        (selectTxt.Active, desBoard.Active, confirmBtn.Active) = (false, true, true);
        element.Picture = Icons.Of(species.element[0]);
        nameRibbon.Tone = Palette.Lit(Palette.Of(species.element[0]));
        monsterName.Text = species.name;
        monsterDes.Localize(starter.DescriptionKey);
        mTextPick.Localize(() => $"{Localization.Get("pick")} <color=#FFAC00>{species.name}</color>");
        desBoard.Punch(0.05f);
    }

    private void PickMonster()
    {
        var roll = SavedRoll.Begin();
        Starter.All[selectedId].Adopt();

        // The pick goes on once it is on disk, so that a crash cannot offer it, and its roll, again.
        confirmBtn.Active = false;
        this.After(roll.Landed, () =>
        {
            if (roll.IsKept())
                Hide();
        });
    }
}
