/*
 * Builds a prompt from a title, a question, a text field and an OK button; its owner listens for
 * OK and then reads InputString, which is raw text that still has to be checked.
 */
namespace Tunnoks.Game.DevTools;

/// <summary>A dialog that asks for one line.</summary>
public sealed class InputNotificationPanel : NotificationPanel
{
    public InputNotificationPanel(string titleId, string questionId)
        : base(DrawOrder.UpgradeDialogs)
    {
        Dialog = new DialogFrame(titleId)
        {
            (Message = DialogFrame.Paragraph(questionId)),
            (InputField = new TextInput(TextStyles.InkHeading, Boxes.CreamWell).Sized(DialogFrame.ContentWidth, 116)),
            (OkButton = new ActionButton("Ok", ButtonStyle.Confirm)),
        };
    }

    public TextInput InputField { get; }

    public string InputString => InputField.Text;

    public override void Show(bool immediately = false, Action? onComplete = null)
    {
        base.Show(immediately, onComplete);
        // One panel serves many questions, so the last answer is cleared at each showing.
        InputField.Text = "";
        Stage.Current.Canvas.Focus(InputField);
    }
}
