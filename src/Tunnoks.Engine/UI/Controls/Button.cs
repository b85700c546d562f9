namespace Tunnoks.Engine.UI;

/// <summary>
/// An invisible rectangle that is clicked when it is both pressed and released. Disabled or not interactable,
/// it ignores clicks but still blocks what lies beneath.
/// </summary>
public class Button : UiNode
{
    public Button(Action? clicked = null)
    {
        TakesHits = true;
        if (clicked is not null)
            onClick.Connect(clicked);
    }

    public Signal onClick { get; } = new();

    public bool CanBeClicked => Enabled && IsActiveInTree && IsInteractableInTree;

    protected internal virtual void SetPressed(bool isPressed) { }
}
