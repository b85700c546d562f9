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

    /// <summary>
    /// Raised by a click that it does not take, while it is disabled, not interactable or has its input switched
    /// off, so that it can show that it heard.
    /// </summary>
    public Signal onRefusedClick { get; } = new();

    public bool CanBeClicked => Enabled && IsActiveInTree && IsInteractableInTree;

    protected internal virtual void SetPressed(bool isPressed) { }
}
