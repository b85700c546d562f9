using Microsoft.Extensions.DependencyInjection;

namespace Tunnoks.Game.Core;

public interface IInstaller
{
    void InstallBindings(Bindings bindings);
}

/// <summary>
/// The services of a scene, each one shared instance. A service with an initialise, tick or dispose hook exists from
/// the start; any other is made when it is first asked for, unless it is bound as eager.
/// </summary>
public sealed class Bindings
{
    private static readonly Type[] Hooks = [typeof(IInitializable), typeof(ITickable), typeof(IDisposable)];

    private readonly List<(Type Service, int Order)> _eager = [];

    internal IServiceCollection Services { get; } =
        new ServiceCollection().AddTransient(typeof(Lazy<>), typeof(LazyService<>));

    /// <summary>In the order in which their hooks run: by the order given, then as they were bound.</summary>
    internal IEnumerable<Type> EagerServices => _eager.OrderBy(entry => entry.Order).Select(entry => entry.Service);

    public void Single<T>(bool eager = false, int order = 0)
        where T : class => Single<T, T>(eager, order);

    public void Single<TService, T>(bool eager = false, int order = 0)
        where TService : class
        where T : class, TService
    {
        Services.AddSingleton<TService, T>();
        if (eager || HasHook(typeof(T)))
            _eager.Add((typeof(TService), order));
    }

    public void Single<T>(Func<IServiceProvider, T> create, bool eager = false)
        where T : class
    {
        Services.AddSingleton(create);
        if (eager)
            _eager.Add((typeof(T), 0));
    }

    /// <summary>An object that somebody else owns; none of its hooks is run.</summary>
    public void Instance<T>(T instance)
        where T : class => Services.AddSingleton(instance);

    /// <summary>A view that is made with its services and hung at the scene's root.</summary>
    public void View<T>(bool eager = false)
        where T : Node => Single(services => services.Get<IAssets>().InstantiateTemplate(Template.Of<T>()), eager);

    private static bool HasHook(Type type) => Hooks.Any(type.IsAssignableTo);

    private sealed class LazyService<T>(IServiceProvider services) : Lazy<T>(services.Get<T>)
        where T : notnull;
}
