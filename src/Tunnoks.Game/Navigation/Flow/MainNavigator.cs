namespace Tunnoks.Game.Navigation;

/// <summary>The first link of the start chain: builds what every screen stands on, one frame apart.</summary>
public sealed class MainNavigator(
    TunnoksApp app,
    UIService uiService,
    IGameNavigator gameNavigator,
    VfxFactory vfxFactory,
    IndicatorFactory indicatorFactory,
    UIFactory uiFactory
) : Navigator(app, uiService)
{
    public override void Go()
    {
        base.Go();
        Start().Forget();
    }

    private async Task Start()
    {
        await LoadingStep.Next(0.6441218f);
        vfxFactory.Init();

        await LoadingStep.Next(0.6511191f);
        indicatorFactory.Init();

        await LoadingStep.Next(0.6521087f);
        uiFactory.Init();

        gameNavigator.Go();
    }
}
