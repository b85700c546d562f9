/*
 * Builds a dialog with a cancel and a confirm button and holds one pending action. A caller stores
 * the action with SetCallback; Confirm runs it at most once, while Cancel and the frame's close
 * button hide the panel and leave the action stored.
 */
namespace Tunnoks.Game.Navigation;

/// <summary>Asks a question. Confirming leaves it shown: the action decides what follows.</summary>
public sealed class ConfirmPanel : UIPanel
{
    private Action? _callback;

    public ConfirmPanel(int drawOrder, string titleId, string questionId)
        : base(drawOrder)
    {
        var buttonSize = new Vector2((DialogFrame.ContentWidth - Theme.Gap) / 2, 136);
        var dialog = new DialogFrame(titleId)
        {
            DialogFrame.Paragraph(questionId),
            new Row(Theme.Gap)
            {
                (CancelButton = new ActionButton("Cancel", ButtonStyle.Quiet, Cancel) { Size = buttonSize }),
                (ConfirmButton = new ActionButton("Confirm", ButtonStyle.Confirm, Confirm) { Size = buttonSize }),
            },
        };
        Body.Add(dialog).CloseButton.onClick.Connect(Cancel);
    }

    public Button ConfirmButton { get; }
    public Button CancelButton { get; }

    public void SetCallback(Action? callback) => _callback = callback;

    public void Confirm()
    {
        // Emptied before the call, so a second click finds null, and a callback that stores a new
        // action keeps it.
        var callback = _callback;
        _callback = null;
        callback?.Invoke();
    }

    public void Cancel() => Hide();
}
