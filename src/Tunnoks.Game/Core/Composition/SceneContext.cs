using Microsoft.Extensions.DependencyInjection;

namespace Tunnoks.Game.Core;

/// <summary>The services of one load of a scene, from their creation to their disposal.</summary>
public sealed class SceneContext(params IInstaller[] installers) : IDisposable
{
    private ServiceProvider? _provider;

    public bool IsRunning { get; private set; }

    /// <summary>Builds every eager service, then initialises them, then has the stage tick them.</summary>
    public void Run()
    {
        var bindings = new Bindings();
        foreach (var installer in installers)
            installer.InstallBindings(bindings);

        _provider = bindings.Services.BuildServiceProvider();
        var services = bindings.EagerServices.Select(_provider.GetRequiredService).ToList();
        foreach (var service in services.OfType<IInitializable>())
            service.Initialize();
        foreach (var service in services.OfType<ITickable>())
            Stage.Current.AddTickable(service);
        IsRunning = true;
    }

    public T Get<T>()
        where T : notnull =>
        (_provider ?? throw new InvalidOperationException("The scene's services are not built yet")).Get<T>();

    public void Dispose()
    {
        IsRunning = false;
        _provider?.Dispose();
    }
}
