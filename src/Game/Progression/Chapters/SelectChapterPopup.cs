/*
 * Runs the choice of arc, chapter and difficulty that leads to the team selection. Each carousel
 * reports its centred card to a handler, which saves it as a preference and updates the buttons;
 * centring a chapter also picks its highest difficulty. On start, a saved chapter reopens the
 * chapter list, and otherwise the arcs stay in view. The chapters array must match the carousel's
 * cards, since the centred index is used to look them up.
 */
using Hatchvale.Game.Progression.Campaign;
using Hatchvale.Game.Progression.Campaign.Content;
using Hatchvale.Game.Progression.Teams;
using Hatchvale.Game.Services.Analytics;

namespace Hatchvale.Game.Progression.Chapters;

/// <summary>The story scene, where a run begins: first the arcs, then the chosen arc's chapters and their difficulties.</summary>
public sealed partial class SelectChapterPopup : SingletonComponent<SelectChapterPopup>
{
    private const string ArcPreference = "storyid";
    private const int ArcCheckPoint = 4;
    private const int PlayCheckPoint = 5;
    private const float ReturnDelay = 0.1f;
    private const float CrossFadeSeconds = 0.5f;

    private ChapterUI[] chapters = [];
    private int arc;
    private DIFFICULTY diff;

    /// <summary>The chapter to centre when the chapter list next opens; negative for the furthest open one.</summary>
    private int prevChap;

    private ChapterUI CentredCard => chapters[chapterScroll.Centred];

    protected override void OnStart()
    {
        GlobalEventManager.Instance.SceneChanged.Raise(Const.SCENE_STORY);
        prevChap = Preferences.GetInt(PlayerData.ChapterPreference, -1);
        if (prevChap >= 0)
            this.After(ReturnDelay, DelayStart);
    }

    private void DelayStart()
    {
        arc = Math.Clamp(Preferences.GetInt(ArcPreference), 0, Chapter.Arcs - 1);
        ShowChapters();
    }

    private void Back()
    {
        if (chapterGroup.Active)
            ShowArcs();
        else
            UIManager.Instance.LoadMenuScene(Const.SCENE_HOME);
    }

    private void ShowArcs()
    {
        Switch(from: chapterGroup, to: arcGroup, "story");
        // GoTo calls OnArcSnapped straight away with the arc already held, so no cross-fade
        // starts.
        arcScroll.GoTo(arc, glide: false);
    }

    private void OnArcSnapped(int currentArc)
    {
        // The right-hand side is read first, so bg2 receives the old painting before bg is given
        // the new one.
        if (currentArc != arc)
        {
            (bg2.Picture, bg2.Opacity, bg.Picture) = (bg.Picture, 1, ArcUI.Backdrop(currentArc));
            bg2.FadeTo(0, CrossFadeSeconds, Ease.Linear);
        }

        arc = currentArc;
        storyBtn.Enabled = StoryProgress.IsArcOpen(arc);
        Preferences.SetInt(ArcPreference, arc);
    }

    private void TapArc(int tapped)
    {
        // The first tap on a side card only centres it; a tap on the centred card opens it if the
        // arc is open.
        if (tapped != arc)
            arcScroll.GoTo(tapped);
        else if (storyBtn.Enabled)
            SelectArc();
    }

    private void SelectArc()
    {
        AnalysticManager.LogCheckPoint(ArcCheckPoint);
        ShowChapters();
    }

    private void ShowChapters()
    {
        Switch(from: arcGroup, to: chapterGroup, ArcUI.TitleKey(arc));
        // Set here as well because DelayStart restores the arc without passing through
        // OnArcSnapped.
        bg.Picture = ArcUI.Backdrop(arc);
        // Must be filled before GoTo runs, which calls OnChapterSnapped at once and looks up a
        // card here.
        chapters = [.. StoryProgress.ChaptersOf(arc).Select((id, card) => new ChapterUI(id, () => chapterScroll.GoTo(card)))];
        chapterScroll.Init(chapters);
        // If no card is open, FindLastIndex gives -1 and GoTo clamps it to the first card.
        chapterScroll.GoTo(prevChap < 0 ? Array.FindLastIndex(chapters, card => card.unlock) : prevChap % Chapter.PerArc, glide: false);
        prevChap = -1;
    }

    private void OnChapterSnapped(int card)
    {
        Preferences.SetInt(PlayerData.ChapterPreference, chapters[card].id);
        playBtn.Enabled = chapters[card].unlock;
        SelectDiff(chapters[card].highestDiff);
    }

    private void SelectDiff(DIFFICULTY chosen)
    {
        var centred = CentredCard;
        diff = chosen;
        // Only the centred card has a ring: in the difficulty's colour when open, in the text
        // colour when locked.
        foreach (var card in chapters)
            card.Highlight(card != centred ? null : card.unlock ? DifficultyButton.ToneOf(diff).Top : Palette.Text);
        // With a highest difficulty of normal, easy and normal are open and hard is not. A locked
        // chapter closes them all and marks none as chosen.
        foreach (var (button, level) in diffButtons.Zip(Chapter.Difficulties))
            button.Show(isOpen: centred.unlock && level <= centred.highestDiff, isChosen: centred.unlock && level == diff);
        if (centred.unlock)
            centred.DisplayDifficult(diff);
    }

    private void PlayerChapter()
    {
        AnalysticManager.LogCheckPoint(PlayCheckPoint);
        (CampaignManager.campaignId, CampaignManager.difficulty) = (CentredCard.id, diff);
        // Makes the next opening of the chapter list centre the chapter after this one;
        // ShowChapters uses the value once and resets it.
        prevChap = CentredCard.id + 1;
        TeamSelectPopup.Instance.Show(BATTLE_TYPE.CAMPAIGN);
    }
}
