/*
 * Registers what a scene with a map shares. Bindings builds a service at the start if it is eager
 * or its type has a hook, and otherwise on first request.
 */
namespace Tunnoks.Game.Core;

/// <summary>What any scene with a map needs: factories, configuration, camera and input.</summary>
public sealed class MapInstaller : IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        bindings.Single<MineObjectsFactory>();
        bindings.Single<GnomesFactory>();
        bindings.Single<MineCellsFactory>();
        bindings.View<CameraController>();
        bindings.Single<ConfigDataService>();
        bindings.Single<VfxFactory>();
        bindings.Single<UIFactory>();
        // Found by its interface only: asking for VfxService itself would fail.
        bindings.Single<IVfxService, VfxService>();
        bindings.Single<IAssets, AssetProvider>();
        bindings.Single<UIService>();
        bindings.Single<IndicatorFactory>(eager: true);
        bindings.Single<InputController, DeviceInputController>();
    }
}
