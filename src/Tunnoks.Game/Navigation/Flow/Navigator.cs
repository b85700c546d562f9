namespace Tunnoks.Game.Navigation;

/// <summary>
/// One screen or flow of the game. Exactly one navigator is active at a time, and leaving it hands control back to
/// its parent by running the parent's <see cref="Go"/> again, so every <see cref="Go"/> must bear being re-entered.
/// </summary>
public abstract class Navigator(TunnoksApp app, UIService uiService)
{
    public UIService UIService { get; } = uiService;

    /// <summary>Where an exit leads. It stays set afterwards, until the next opener replaces it.</summary>
    public Navigator? ParentNavigator { get; private set; }

    public virtual bool IsRootNavigator => false;

    public Type Type => GetType();

    public bool IsActive => App.ActiveNavigator == this;

    protected TunnoksApp App { get; } = app;

    public void SetParentNavigator(Navigator? navigator) => ParentNavigator = navigator;

    /// <summary>Opens this navigator so that its exit returns to <paramref name="parent"/>.</summary>
    public void GoFrom(Navigator? parent)
    {
        SetParentNavigator(parent);
        Go();
    }

    public virtual void Go() => App.SetActiveNavigator(this);

    /// <summary>Runs once a frame, on the active navigator only.</summary>
    public virtual void Tick() { }

    public virtual void ExitNavigator() => ParentNavigator?.Go();

    public virtual void ExitUntilRoot()
    {
        ExitNavigator();
        if (ParentNavigator is { IsRootNavigator: false })
            ParentNavigator.ExitUntilRoot();
    }

    /// <summary>Without such an ancestor this exits the root too: ask <see cref="IsNavigatorInParent"/> first.</summary>
    public virtual void ExitUntilNavigator(Type navigatorType)
    {
        ExitNavigator();
        if (ParentNavigator is not null && ParentNavigator.Type != navigatorType)
            ParentNavigator.ExitUntilNavigator(navigatorType);
    }

    public bool IsNavigatorInParent(Type navigatorType) =>
        ParentNavigator is { } parent && (parent.Type == navigatorType || parent.IsNavigatorInParent(navigatorType));
}
