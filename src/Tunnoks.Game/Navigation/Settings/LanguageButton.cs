namespace Tunnoks.Game.Navigation;

public sealed class LanguageButton : ThemedButton
{
    private readonly Picture _tick = new(Icons.Check, 84) { Active = false };

    public LanguageButton(Language language)
        : base(ButtonStyle.Navigate)
    {
        Language = language;
        Size = new(DialogFrame.ContentWidth, 160);
        Face.Add(new Picture(FlagOf(language), 124).At(Anchor.Left, Theme.Gap));
        Face.Add(new TextLocalization(NameIdOf(language), TextStyles.Heading));
        Face.Add(_tick.At(Anchor.Right, -Theme.Margin));
        onClick.Connect(() => OnClick.Raise(language));
    }

    public Signal<Language> OnClick { get; } = new();

    public Language Language { get; }

    /// <summary>The language that a player really reads: English, unless it is Russian.</summary>
    public static Language ShownAs(Language language) =>
        language == Language.Russian ? Language.Russian : Language.English;

    public static Sprite FlagOf(Language language) =>
        language == Language.Russian ? Icons.RussianFlag : Icons.EnglishFlag;

    /// <summary>The id of the language's name in that language, which reads the same in every translation.</summary>
    public static string NameIdOf(Language language) =>
        language == Language.Russian ? "LanguageRussian" : "LanguageEnglish";

    /// <summary>Marks it as the language in use, which cannot be chosen again.</summary>
    public void LockButton()
    {
        Style = ButtonStyle.Confirm;
        Enabled = false;
        _tick.Active = true;
    }
}
