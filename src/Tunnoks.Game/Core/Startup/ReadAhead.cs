using System.Runtime.CompilerServices;

namespace Tunnoks.Game.Core;

/// <summary>
/// Starts on worker threads what the start would otherwise stop for: reading the drawings, building the largest
/// models, the rocks and the locks, and the first reading of each kind of content file, which readies its reader.
/// Each of these is a pure function of the files, kept in a cache that any thread may fill.
/// </summary>
public static class ReadAhead
{
    private static readonly Mineral[] _minerals =
    [
        Mineral.Cobalt,
        Mineral.Peridot,
        Mineral.Garnet,
        Mineral.Kyanite,
        Mineral.Tourmaline,
        Mineral.Malachite,
    ];

    private static bool _hasBegun;

    /// <summary>Once for each process. The desktop program calls it before it opens its window.</summary>
    public static void Begin()
    {
        if (_hasBegun)
            return;
        _hasBegun = true;

        // The curtain's drawings first, for the first frame.
        SvgSprite.ReadAhead(ContentFolder.PathOf("Art"), first: "Title");
        // A few threads, each working through its list in the order of need, leave the start a core of its own.
        Queue([
            () => ContentFolder.ReadRecord<ABTestConfig>(ABTestService.ConfigFile),
            () => ContentFolder.ReadJson(TunnoksApp.ConstantsFile),
            () => RuntimeHelpers.RunClassConstructor(typeof(ForgeMeshes).TypeHandle),
            () => RuntimeHelpers.RunClassConstructor(typeof(BlastEffects).TypeHandle),
            () => RuntimeHelpers.RunClassConstructor(typeof(CannonLook).TypeHandle),
            .. _minerals.Select<Mineral, Action>(mineral => () => ShaftMeshes.Of(mineral)),
        ]);
        Queue([
            RockModels.BuildAll,
            .. Enum.GetValues<LockType>().Select<LockType, Action>(type => () => LockModels.MeshOf(type)),
        ]);
        Queue([.. TunnokLook.All.Select<TunnokLook, Action>(look => () => TunnokMeshes.For(look, isOnMap: true))]);
        Queue([
            .. Enum.GetValues<ChestType>()
                .Where(type => type != ChestType.None)
                .SelectMany<ChestType, Action>(type =>
                    [
                        () => ChestModels.MeshesOf(type, boldOutline: true),
                        () => ChestModels.MeshesOf(type, boldOutline: false),
                    ]
                ),
        ]);
    }

    private static void Queue(List<Action> works)
    {
#pragma warning disable RS0030 // The work reads only files and looks, and writes only caches that are safe across threads.
        ThreadPool.QueueUserWorkItem(_ =>
        {
            foreach (var work in works)
            {
                // A fault is left to come up again where the result is used, which logs it; here, it must not take
                // the game down with it.
                try
                {
                    work();
                }
                catch (Exception) { }
            }
        });
#pragma warning restore RS0030
    }
}
