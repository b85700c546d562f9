namespace Tunnoks.Game.Navigation;

/// <summary>The base of full screens. Every hiding of its panel, whoever began it, tells its navigator to leave.</summary>
public abstract class RootUIPanel : UiNode
{
    protected RootUIPanel(int drawOrder, bool hasCloseArea = true, Dimming dimming = Dimming.Default)
    {
        this.Stretched();
        Panel = Add(new UIPanel(drawOrder, hasCloseArea, dimming));
        Panel.onHide.Connect(OnCloseButtonClick);
    }

    public Signal onCloseButtonClick { get; } = new();

    public UIPanel Panel { get; }
    public bool IsShown => Panel.IsShown;

    public Button? CloseButton
    {
        get;
        protected init
        {
            field = value;
            value?.onClick.Connect(Hide);
        }
    }

    /// <summary>What the screen shows goes in here.</summary>
    protected UiNode Body => Panel.Body;

    /// <summary>Makes the screen a dialog, closed by the frame's button.</summary>
    protected DialogFrame Dialog
    {
        init => CloseButton = Body.Add(value).CloseButton;
    }

    public virtual void Show(bool immediately = false, Action? onComplete = null) =>
        Panel.Show(immediately, onComplete);

    public virtual void Hide() => Panel.Hide();

    protected virtual void OnCloseButtonClick() => onCloseButtonClick.Raise();
}
