using Microsoft.Extensions.DependencyInjection;

namespace Tunnoks.Game.Core;

/// <summary>A recipe for a view, which <see cref="IAssets"/> runs with the scene's services.</summary>
public sealed class Template<T>(Func<IServiceProvider, T> build)
    where T : Node
{
    public Template(Func<T> build)
        : this(_ => build()) { }

    /// <summary>The same recipe, for a list that holds templates of a base view.</summary>
    public static Template<T> Of<TView>()
        where TView : T => new(services => ActivatorUtilities.CreateInstance<TView>(services));

    internal T Build(IServiceProvider services) => build(services);
}

public static class Template
{
    /// <summary>A view whose constructor takes nothing but services.</summary>
    public static Template<T> Of<T>()
        where T : Node => Template<T>.Of<T>();

    public static T Get<T>(this IServiceProvider services)
        where T : notnull => services.GetRequiredService<T>();
}
