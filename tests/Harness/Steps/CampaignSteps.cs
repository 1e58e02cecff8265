using Hatchvale.Game.Progression.Campaign;
using Hatchvale.Game.Progression.Campaign.Content;
using Hatchvale.Game.Progression.Results;
using Hatchvale.Game.Progression.Teams;

namespace Hatchvale.Harness.Steps;

/// <summary>Choosing a chapter, and walking its map.</summary>
public static class CampaignSteps
{
    private static ChapterRun Run => CampaignManager.Instance.Run;

    extension(TestGame game)
    {
        public TestGame GoToStory() => game.Tap("story").WaitForScene(Const.SCENE_STORY);

        /// <summary>From Home or the story scene to the chapter list, with that chapter's card in the middle.</summary>
        public TestGame OpenChapter(int chapter)
        {
            if (game.Scene != Const.SCENE_STORY)
                game.GoToStory();
            if (game.IsVisible("chapters"))
                game.Tap("back");
            game.Tap($"arc-{chapter / Chapter.PerArc}");
            if (game.IsVisible("arcs"))
                game.Tap("select-arc");
            return game.Tap($"chapter-{chapter}");
        }

        /// <summary>Sets out with the monsters in these slots of the first box.</summary>
        public TestGame StartChapter(int chapter, params int[] slots) =>
            game.OpenChapter(chapter).Tap("play").PickTeam(slots).WaitForScene(Const.SCENE_CAMPAIGN);

        /// <summary>Taps a node and fights whatever stands on it, until its reveal or its result window is up.</summary>
        public TestGame StepTo(int node)
        {
            game.Tap($"node-{node}");
            while (game.WaitUntil(() => game.IsOpen<PreBattlePopup>() || HasResult(), "a bout or the step's result").IsOpen<PreBattlePopup>())
                game.Tap("fight").FightOut();
            return game;

            bool HasResult() => UIManager.Instance.IsRevealing || game.IsOpen<EndgamePopup>() || game.IsOpen<EndCampaignPopup>();
        }

        /// <summary>Takes what a step has won, and taps its reveal away.</summary>
        public TestGame Collect() => (UIManager.Instance.IsRevealing ? game : game.Tap("claim"))
            .Tap("continue").WaitUntil(() => !UIManager.Instance.IsRevealing, "the reveal to end");

        /// <summary>Explores the map and wins its last battle, leaving the chapter's window unclaimed.</summary>
        public TestGame WinChapter()
        {
            while (!Explorer.NextStep(Run).IsEnd)
                game.WalkOn(steps: 1);
            return game.StepTo(Explorer.NextStep(Run).Id);
        }

        /// <summary>Explores the map up to its first battle, and fights it.</summary>
        public TestGame FightNextBattle()
        {
            while (!Explorer.NextStep(Run).IsBattle)
                game.WalkOn(steps: 1);
            return game.StepTo(Explorer.NextStep(Run).Id);
        }

        /// <summary>Explores the map for some steps, or until its end has been won and claimed.</summary>
        public TestGame WalkOn(int steps = int.MaxValue)
        {
            for (; steps > 0 && CampaignManager.campaignId != CampaignManager.NoChapter; steps--)
                game.StepTo(Explorer.NextStep(Run).Id).Collect();
            return game;
        }
    }
}
