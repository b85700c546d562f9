/*
 * Registers the services of the mine screen in four groups: scene objects, rules, navigators and
 * the remaining services. Nothing is built here; SceneContext.Run later builds the eager ones in
 * the order of these calls, except where a constructor asks for one sooner. Moving a line can
 * therefore change the order of construction, and of Initialize for services that have it.
 */
namespace Tunnoks.Game.Core;

/// <summary>The mine screen: its map, its balance rules and every flow that it opens.</summary>
public sealed class MineSceneInstaller(LoadingCurtain loadingCurtain) : IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        BindScene(bindings);
        BindRules(bindings);
        BindNavigators(bindings);
        BindServices(bindings);
    }

    private void BindScene(Bindings bindings)
    {
        bindings.Instance(loadingCurtain);
        bindings.View<HiddenAppTimeChecker>(eager: true);
        bindings.View<UILogStrategy>();
        // Hands out the view bound above, so that both types name one object. Binding the class a
        // second time would make another view outside the scene's tree.
        bindings.Single<ILogStrategy>(services => services.Get<UILogStrategy>());
        bindings.View<TunnoksCellMap>();
        bindings.View<RenderObjectToUIController>();
        bindings.Single<MapController>();
        bindings.Single<GlobalClickService>();
        bindings.Single<MineObjectsConfigDataService, GameMineObjectsConfigDataService>();
    }

    private static void BindRules(Bindings bindings)
    {
        // Nested from the inside out: the resource values lie innermost, then upgrade cards, the
        // barrier buff and double income. Whoever asks for the interface gets the outermost
        // decorator, so a call passes through double income first. Another nesting would change
        // what each decorator receives from the one inside it. DoubleIncomeInfoService is bound by
        // MainInstaller, which has to be installed in the same context.
        bindings.Single<IMineObjectsInfoProvider>(
            services => new DoubleIncomeBuffMineObjectInfoDecorator(
                new MineObjectInfoProviderBarrierBuffDecorator(
                    new MineObjectsInfoProviderUpgradeCardDecorator(new ResourcesMineObjectsInfoProvider())
                ),
                services.Get<DoubleIncomeInfoService>()
            ),
            eager: true
        );
        // Bindings does not look for hooks on a service made by a function, so it is the eager
        // flag alone that has this one built at the start.
        bindings.Single(services => AutoShaftRules.Create(services.Get<DoubleIncomeInfoService>()), eager: true);
        bindings.Single<IIntervalRewardsInfoProvider, ResourcesIntervalRewardsInfoProvider>();
        bindings.Single<IShopInfoProvider, ResourcesShopInfoProvider>(eager: true);
        bindings.Single<ICardsInfoProvider, ResourcesCardsInfoProvider>();
        bindings.Single<IMapProvider, ResourcesMapProvider>(eager: true);
        bindings.Single<ElixirIncomeFormula>();
    }

    private static void BindNavigators(Bindings bindings)
    {
        // Most navigators are eager, so their constructors run at the start even if no other
        // service asks for them. Those without the flag wait for a first request unless their type
        // has a hook.
        bindings.Single<IGameNavigator, GameNavigator>(eager: true);
        bindings.Single<MineNavigator>(eager: true);
        bindings.Single<MineChildNavigators>();
        bindings.Single<DisableAdsNavigator>();
        bindings.Single<CardsNavigator>(eager: true);
        bindings.Single<DebugMenuNavigator>(eager: true);
        bindings.Single<CutsceneNavigator>(eager: true);
        bindings.Single<SettingsNavigator>(eager: true);
        bindings.Single<ApplyTimePotionNavigator>(eager: true);
        bindings.Single<OpenChestNavigator>(eager: true);
        bindings.Single<UpgradeCardNavigator>(eager: true);
        bindings.Single<ShopNavigator>(eager: true);
        bindings.Single<BuyShopItemNavigator>(eager: true);
        bindings.Single<NotEnoughResourcesNavigator>(eager: true);
        bindings.Single<AdMysteryRewardNavigator>(eager: true);
        bindings.Single<WatchAdNavigator>(eager: true);
        bindings.Single<OfflineIncomeNavigator>(eager: true);
        bindings.Single<NextLevelNavigator>(eager: true);
        bindings.Single<ActivatePreviousAutoshaftsNavigator>(eager: true);
        bindings.Single<ActivateAutoshaftNavigator>(eager: true);
        bindings.Single<ActivateCheckpointNavigator>(eager: true);
        bindings.Single<NoInternetConnectionNavigator>(eager: true);
    }

    /// <summary>
    /// These bindings keep the default order 0, so their hooks run before those of the two
    /// notification services that MainInstaller binds with order 1.
    /// </summary>
    private static void BindServices(Bindings bindings)
    {
        bindings.Single<CardsFactory>(eager: true);
        bindings.Single<ChestsDataFactory>();
        bindings.Single<ChestRoller>();
        bindings.Single<ChestRewardServices>();
        bindings.Single<ShopItemsFactory>(eager: true);
        bindings.Single<ScenarioManager>(eager: true);
        bindings.Single<ElixirGeneratorService>();
        bindings.Single<DoubleIncomeService>(eager: true);
        bindings.Single<WheelService>(eager: true);
        bindings.Single<ElixirGeneratorAdsBoost>(eager: true);
        bindings.Single<RateUsService>(eager: true);
        bindings.Single<DebugEventsService>(eager: true);
        bindings.Single<ExpandedAdWatchEventService>();
    }
}
