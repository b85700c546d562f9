namespace Tunnoks.Game.Navigation;

/// <summary>A button that can be locked, with parts that show only while it is, or only while it is not.</summary>
public class ButtonWithLock : UiNode
{
    public ButtonWithLock(Button button)
    {
        Button = Add(button);
        Size = button.Rect.Size;
        button.ShakesWhenRefused(this);
    }

    public Button Button { get; }
    public Signal onClick => Button.onClick;
    public IReadOnlyList<Node> LockObjects { get; init; } = [];
    public IReadOnlyList<Node> UnlockObjects { get; init; } = [];
    public bool IsLocked { get; private set; }

    /// <summary>Whether the button reacts. It cannot be switched on past the lock.</summary>
    public new bool Enabled
    {
        get => Button.Enabled;
        set
        {
            if (!IsLocked)
                Button.Enabled = value;
        }
    }

    public virtual void SetIsLocked(bool isLock)
    {
        IsLocked = isLock;
        Button.Enabled = Button.Interactable = !isLock;
        foreach (var part in LockObjects)
            part.Active = isLock;
        foreach (var part in UnlockObjects)
            part.Active = !isLock;
    }
}
