/*
 * Builds the tutorial's overlay steps: avatar, dialog, text, dimming and pointing hand. Nothing
 * appears when a method is called; it appends a step to the stage being filled, and the steps run
 * in the order added once that stage is performed. NextStage must come first, because FillingStage
 * starts as ANY_STAGE and a step added then would run in every stage.
 */
namespace Tunnoks.Game.Tutorial;

public abstract partial class GScript
{
    protected void SayAtTop(string textId) => Say(MoveAvatarToTopPoint, textId);

    protected void SayInMiddle(string textId) => Say(MoveAvatarToMiddlePoint, textId);

    protected void HideHandAndDialog()
    {
        HideHand();
        HideDialog();
    }

    protected void ShowDialog() => AddStep(new ShowDialogStep());

    protected void HideDialog() => AddStep(new HideDialogStep());

    /// <summary>
    /// The text is translated while the script is being filled, not when the step runs.
    /// </summary>
    protected void ShowText(string textId) => AddStep(new ShowTextStep(Localization.GetTranslation(textId)));

    protected void MoveAvatarToTopPoint() => AddStep(new MoveAvatarToUpStep());

    protected void MoveAvatarToMiddlePoint() => AddStep(new MoveAvatarToMiddleStep());

    protected void MoveAvatarToBottomPoint() => AddStep(new MoveAvatarToBottomStep());

    protected void DimScreen() => AddStep(new DimScreenStep());

    protected void RemoveScreenDimming() => AddStep(new RemoveScreenDimmingStep());

    protected void ShowClickHandInWorld(Func<Node?> target, HandDirection direction, Vector3 offset = default) =>
        AddStep(new ShowClickHandStep(target, direction, isWorldSpace: true, offset));

    /// <summary>Points at a button that hangs over the map, leaving its caption and its neighbours' readable.</summary>
    protected void ShowClickHandOnWorldButton(
        Func<Node?> anchor,
        Func<UiNode?> button,
        HandDirection direction = HandDirection.Down
    ) => AddStep(new ShowClickHandStep(anchor, direction, isWorldSpace: true, default) { Button = button });

    protected void ShowClickHandOnCanvas(Func<Node?> target, HandDirection direction, Vector3 offset = default) =>
        AddStep(new ShowClickHandStep(target, direction, isWorldSpace: false, offset));

    protected void ShowDragAndDropHand(Func<Node?> target, Func<Vector2> from, Func<Vector2> to, Vector3 offset) =>
        AddStep(new ShowDragAndDropHandStep(target, from, to, offset));

    /// <summary>Shows how to drag one object of the map onto another, from where it stands, not from its cell.</summary>
    protected void ShowDragAndDropHand(MineObject? dragged, MineObject? destination, Vector3 offset)
    {
        // The lambdas read the objects when they are called, not now, so either one may move or
        // vanish before the hand shows.
        ShowDragAndDropHand(
            () => dragged.IsAlive() ? dragged : null,
            () => Point(dragged),
            () => Point(destination),
            offset
        );

        // A missing or dead object yields the point of the default position instead of failing on
        // null.
        Vector2 Point(MineObject? mineObject) =>
            World.Overlay.WorldObjectToLocalHandPoint(mineObject.IsAlive() ? mineObject.Position : default);
    }

    protected void HideHand() => AddStep(new HideHandStep());

    /// <summary>
    /// Adds three steps in a fixed order: the dialog opens, the avatar moves, then the text is set.
    /// </summary>
    private void Say(Action moveAvatar, string textId)
    {
        ShowDialog();
        moveAvatar();
        ShowText(textId);
    }
}
