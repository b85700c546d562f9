namespace Tunnoks.Harness;

// Knows nothing of the scripts. It clicks and drags where the hand does, so a hand that misses its target fails.
public sealed partial class Bot
{
    private const float SecondsToRead = 0.4f;

    private TutorialUI Overlay => game.Get<UIService>().TutorialUI;

    private string Whereabouts =>
        $"Mine {game.Player.LevelIndex}, on {TunnoksApp.Instance.ActiveNavigator?.Type.Name}, "
        + (
            game.Get<ScenarioManager>().CurrentScenario?.CurrentScript is { } script
                ? $"in stage {script.Stage} of {script.Name}"
                : "after the tutorial"
        );

    // A hand in the mine means nothing while another screen lies over it.
    private TutorialHand? Hand =>
        Overlay is { IsHandBlockedByTutorial: true, ActiveHand: { } hand }
        && (!hand.IsWorldSpace || game.Get<MineNavigator>().IsActive)
            ? hand
            : null;

    /// <summary>Does what the tutorial asks for, and answers false if it asks for nothing.</summary>
    public bool FollowTutorial()
    {
        if (Overlay is { Active: true, IsTransparentButtonShown: true })
        {
            game.ClickAt(Screen.Size / 2);
            return true;
        }

        if (Hand is not { } hand)
            return false;

        game.Play(SecondsToRead);
        var point = Overlay.HandPoint;
        game.Step();
        if (Hand != hand || Vector2.Distance(point, Overlay.HandPoint) > 1)
            return true;

        if (hand is DragAndDropHand drag)
            game.Drag(point, point + drag.Travel);
        else
            game.ClickAt(point);
        return true;
    }
}
