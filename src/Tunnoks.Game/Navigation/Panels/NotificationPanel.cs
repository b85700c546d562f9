namespace Tunnoks.Game.Navigation;

/// <summary>A panel with a message, an OK button and a close button. A subclass builds those it has and names them.</summary>
public abstract class NotificationPanel(int drawOrder, bool hasCloseArea = true, Dimming dimming = Dimming.Default)
    : UIPanel(drawOrder, hasCloseArea, dimming)
{
    public Signal onOkButtonClick { get; } = new();
    public Signal onCloseButtonClick { get; } = new();

    public bool HideOnOk { get; init; } = true;
    public bool HideOnClose { get; init; } = true;

    public Label? Message { get; protected init; }

    public Button? OkButton
    {
        get;
        protected init
        {
            field = value;
            value?.onClick.Connect(OnOkButtonClick);
        }
    }

    public Button? CloseButton
    {
        get;
        protected init
        {
            field = value;
            value?.onClick.Connect(OnCloseButtonClick);
        }
    }

    /// <summary>Makes the panel a dialog, closed by the frame's button.</summary>
    protected DialogFrame Dialog
    {
        init => CloseButton = Body.Add(value).CloseButton;
    }

    public void SetText(string text) => Message?.Text = text;

    protected override void OnCloseButtonClick()
    {
        onCloseButtonClick.Raise();
        if (HideOnClose)
            Hide();
    }

    private void OnOkButtonClick()
    {
        onOkButtonClick.Raise();
        if (HideOnOk)
            Hide();
    }
}
