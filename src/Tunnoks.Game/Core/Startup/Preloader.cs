namespace Tunnoks.Game.Core;

/// <summary>
/// Brings the game up behind the curtain. The outside services start once for each process; a later load of the
/// scene only builds the services anew and starts the game.
/// </summary>
public sealed class Preloader(SceneContext sceneContext, PlatformServices platform) : Node
{
    private static AnalyticsConfig _analyticsConfig = new();

    /// <summary>The first start has run to its end. The mine may still be loading.</summary>
    public static bool IsInitialized { get; private set; }

    private ADSRewardedManager AdsManager => sceneContext.Get<ADSRewardedManager>();

    public static void Reset() => (IsInitialized, _analyticsConfig) = (false, new());

    public async Task Run()
    {
        LoadingCurtain.RegisterCheckPoint(0);
        if (IsInitialized)
        {
            BuildServices();
            LoadingCurtain.RegisterCheckPoint(0.3936325f);
            AdsManager.InitializeRewardedAds();
            await TunnoksApp.Instance.StartGame();
        }
        else
        {
            await Bootstrap();
        }
    }

    protected override void OnDisable() => platform.Ads.onInitialized.Disconnect(OnAdSdkInitialized);

    private async Task Bootstrap()
    {
        Stage.Current.Quitting.Connect(() => AnalyticsController.Instance.Dispose());
        ReadAhead.Begin();
        CustomLogger.SetLogOriginActive(LogOrigin.PlayerSave, true);

        await Wait.Frame;
        InstallTimeService.Initialize();
        ABTestService.Initialize();
        await TryCheckInAppUpdate();
        LoadingCurtain.RegisterCheckPoint(0.02f);

        await Wait.Frame;
        await Optional(InitFirebase);
        await Optional(InitAnalytics);
        StartAnalytics.ReportLaunch();
        LoadingCurtain.RegisterCheckPoint(0.04794012f);
        BuildServices();

        await LoadingStep.Next(0.3936325f);
        InitAdSdk();
    }

    private async Task TryCheckInAppUpdate()
    {
        if (TunnoksApp.GetConstantsJson()[JsonKeys.InAppUpdate][JsonKeys.Value].Bool)
            await Optional(new InAppUpdateService(platform.StoreUpdates).Initialize);
    }

    private async Task InitFirebase()
    {
        var status = await platform.Analytics.Crashes.CheckDependencies();
        if (status != DependencyState.Available)
            Log.Error($"Couldn't resolve all Firebase dependencies: {status}");
    }

    private Task InitAnalytics()
    {
        _analyticsConfig = ContentFolder.ReadRecord<AnalyticsConfig>("AnalyticsConfig.json");
        return new AnalyticsLoader(_analyticsConfig, platform.Analytics, new AbTestDataSource()).InitializeAsync();
    }

    private void BuildServices()
    {
        sceneContext.Run();
        AdsManager.SetAnalyticsConfig(_analyticsConfig);
        KeepCurtainOverFailedSetUp().Forget();
    }

    // The map lifts the curtain as soon as it has loaded, just before the last part of the mine's set-up.
    private async Task KeepCurtainOverFailedSetUp()
    {
        await Wait.Until(() => LoadingCurtain.RealProgress >= 1);
        await Wait.Frame;
        if (!sceneContext.Get<MineNavigator>().IsSetUp)
            sceneContext.Get<LoadingCurtain>().Show();
    }

    private void InitAdSdk()
    {
        CustomLogger.SendLog("Starting the ad SDK", LogOrigin.Ads);
        platform.Ads.onInitialized.Connect(OnAdSdkInitialized);
        platform.Ads.SetKey(AdSettings.Load().SdkKey);
        platform.Ads.SetUserId(TunnoksApp.Instance.Player.UserId);
        platform.Ads.Initialize();
    }

    private void OnAdSdkInitialized() => StartGame().Forget();

    private async Task StartGame()
    {
        await LoadingStep.Next(0.6334671f);
        CustomLogger.SendLog("The ad SDK is ready", LogOrigin.Ads);
        AdsManager.InitializeRewardedAds();

        await LoadingStep.Next(0.6350545f);
        await TunnoksApp.Instance.StartGame();
        StartAnalytics.LoginDayAnalytics(TunnoksApp.Instance.Player);
        IsInitialized = true;
    }

    // The game plays just as well without any of the outside services.
    private static async Task Optional(Func<Task> start)
    {
        try
        {
            await start();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
