using Hatchvale.Game.Monsters.Starters;
using Hatchvale.Game.Progression.Campaign;
using Hatchvale.Game.Progression.Teams;
using Hatchvale.Game.Progression.Tutorial;

namespace Hatchvale.Harness.Steps;

/// <summary>A new player who does whatever the screen asks, from wherever the game has left them.</summary>
public static class TutorialSteps
{
    private const int MostActions = 3000;

    /// <summary>In order of urgency: what lies in front comes first.</summary>
    private static readonly string[] Prompts = ["continue", "claim", "fight", "ok"];

    extension(TestGame game)
    {
        /// <summary>Plays on until the tutorial is over and its gift has been tapped away.</summary>
        public TestGame FinishTutorial(int starter = 0) => game.FollowTutorial(
            () => game.Player.tutPhase == PlayerData.TutorialFinished && game.Player.GetItemQuantity(ITEM.GOLD) >= 3000 && game.CanTap("back"), starter);

        /// <summary>The control that the tutorial's hand points at, if it points at one.</summary>
        public Node? Pointed => Stage.Layer(Layers.Tutorial).Descendants().OfType<TutorialController>()
            .LastOrDefault(pointer => pointer is { IsDestroyed: false, IsPointing: true })?.Target;

        public TestGame FollowTutorial(Func<bool> until, int starter = 0) => game.FollowTutorialWatching(until, () => { }, starter);

        /// <summary>Follows the tutorial, and lets a test look at the screen before each action.</summary>
        public TestGame FollowTutorialWatching(Func<bool> until, Action look, int starter = 0)
        {
            for (var actions = 0; !until(); actions++)
            {
                look();
                if (actions == MostActions)
                    throw new GameFaultException($"The tutorial is stuck in phase {game.Player.tutPhase}. On screen: {string.Join(" | ", game.Texts)}");
                game.DoWhatIsAsked(starter).Wait(0.2f);
            }

            return game;
        }

        private TestGame DoWhatIsAsked(int starter)
        {
            if (game.Pointed is { } control && game.PointOn(control) is not null)
                return game.Tap(control);
            if (Array.Find(Prompts, game.CanTap) is { } prompt)
                return game.Tap(prompt);
            if (game.IsOpen<SelectStarterPopup>())
                return game.PickStarter(starter);
            if (game.IsOpen<TeamSelectPopup>())
                return game.PickTeam(0);
            if (game.CanTap("attack"))
                return game.FightOut();
            if (game.CanTap("play"))
                return game.Tap("play");
            if (game.CanTap("select-arc"))
                return game.Tap("select-arc");
            if (game.Player.tutPhase == (int)TutorialPhase.ToTheBarn && game.CanTap("barn"))
                return game.Tap("barn");
            return game.Scene == Const.SCENE_CAMPAIGN && !CampaignManager.Instance.Run.Current.IsEnd
                && $"node-{Explorer.NextStep(CampaignManager.Instance.Run).Id}" is var node && game.CanTap(node)
                ? game.Tap(node)
                : game;
        }
    }
}
