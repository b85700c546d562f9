namespace Tunnoks.Game.Navigation;

/// <summary>Offers the languages. Every text is translated as its screen is built, so a change reloads the scene.</summary>
public sealed class LocalizationUI : UIPanel
{
    private readonly TunnoksApp _app;
    private Tween? _dialogFade;

    public LocalizationUI(TunnoksApp app)
        : base(DrawOrder.Dialogs)
    {
        _app = app;
        LanguageButtons = [new(Language.English), new(Language.Russian)];
        ConfirmPanel = Add(
            new ConfirmPanel(DrawOrder.Dialogs, "Language", "ChangeLanguageQuestion")
            {
                PreviousBackground = Background,
            }
        );

        ConfirmPanel.onHide.Connect(() => FadeDialog(1));

        var dialog = Body.Add(new DialogFrame("Language") { Children = LanguageButtons });
        CloseButton = dialog.CloseButton;
        CloseButton.onClick.Connect(OnCloseButtonClick);

        foreach (var button in LanguageButtons)
        {
            if (button.Language == LanguageButton.ShownAs(app.Player.Language))
                button.LockButton();
            else
                button.OnClick.Connect(WaitConfirm);
        }
    }

    public IReadOnlyList<LanguageButton> LanguageButtons { get; }
    public ConfirmPanel ConfirmPanel { get; }
    public Button CloseButton { get; }

    private void WaitConfirm(Language newLanguage)
    {
        ConfirmPanel.SetCallback(() => ChangeLanguage(newLanguage));
        ConfirmPanel.Show();
        FadeDialog(0);
    }

    // The question stands where the list of languages does, whose title and close button would peek out behind it.
    private void FadeDialog(float opacity)
    {
        _dialogFade?.Kill();
        _dialogFade = Body.TweenOpacity(opacity, AppearanceData.BackgroundFadeDuration).Unscaled();
    }

    private void ChangeLanguage(Language newLanguage)
    {
        _app.Player.Language = newLanguage;
        _app.RestartGame(saveGame: true);
    }
}
