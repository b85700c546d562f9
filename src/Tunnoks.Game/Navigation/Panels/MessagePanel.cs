namespace Tunnoks.Game.Navigation;

/// <summary>The plain notice: a title, perhaps a picture, a message and OK.</summary>
public class MessagePanel : NotificationPanel
{
    /// <param name="canBeDismissed">Whether a close button and a click beside it are ways out, besides OK.</param>
    public MessagePanel(int drawOrder, string titleId, string textId, Sprite? picture, bool canBeDismissed = false)
        : base(drawOrder, hasCloseArea: canBeDismissed)
    {
        Dialog = new DialogFrame(titleId)
        {
            new Showcase(new Picture(picture, 280), light: Theme.Lilac) { Active = picture is not null },
            (Message = DialogFrame.Paragraph(textId)),
            (OkButton = new ActionButton("Ok", ButtonStyle.Confirm)),
        };
        CloseButton?.Active = canBeDismissed;
    }
}
