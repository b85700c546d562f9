/*
 * Builds the full set of templates in code, pairing a sample record with a recipe for the view.
 * Families with a key get one template for each enum value or decoration id, and the remaining
 * objects are set one by one. The samples serve to find a template and to describe it, while the
 * record of an actual map object reaches its view later, through MineObjectsFactory. A new enum
 * value therefore gets its template here by itself, but its view class must be able to handle it.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Tunnoks.Game.Map;

/// <summary>Every kind of object that a map can hold, but for the Tunnoks.</summary>
public static class MineObjectCatalog
{
    /// <summary>
    /// Chest types outside this list get no rock template, so a search for a rock with such a chest
    /// finds null.
    /// </summary>
    private static readonly ChestType[] ChestsInRocks = [ChestType.Wooden, ChestType.Iron, ChestType.Silver];

    /// <summary>
    /// Each call builds new templates, but no views: those are made only when a recipe is run.
    /// </summary>
    public static MineObjectsConfigData Create() =>
        new()
        {
            autoShaftConfigs = ShaftCatalog.Create(),
            chestConfigs = new(AllBut(ChestType.None).Select(Chest)),
            chestRockConfigs = new(ChestsInRocks.Select(ChestRock)),
            lockConfigs = new(Enum.GetValues<LockType>().Select(Lock)),
            nonCellConfigs = new(DecorationModels.Ids.Select(Decoration)),
            propConfigs = new(AllBut(PropMineObjectType.None).Select(Prop)),
            simpleRockConfigs = new(Enum.GetValues<SimpleRockType>().Select(SimpleRock)),
            otherMineObjectConfigData = new()
            {
                dynamiteTemplate = new(
                    "Dynamite",
                    new(MineObjectType.Dynamite),
                    Template<MineObject>.Of<DynamiteView>()
                ),
                gemRockTemplate = RichRock("Gem rock", InsideRockMineObjectType.Gems, RockModels.Gems),
                potRockTemplate = RichRock("Potion rock", InsideRockMineObjectType.Pot, RockModels.Potion),
                barrierTemplate = Barrier<BarrierView>("Checkpoint", MineObjectType.Barrier),
                nextLevelBarrier = Barrier<NextLevelBarrierView>("Exit", MineObjectType.NextLevelBarrier),
                goldResourceTemplate = Loot(ResourceType.Golds),
                gemsResourceTemplate = Loot(ResourceType.Gems),
                potsResourceTemplate = Loot(ResourceType.Pots),
                defaultBarrelTemplate = Barrel(BarrelType.Default),
                mysteryBarrelTemplate = Barrel(BarrelType.MysteryBarrel),
            },
        };

    /// <summary>
    /// Creates a new record on each access, so the rocks and barrels that use it do not share one
    /// instance.
    /// </summary>
    private static MineObjectData Nothing => new(MineObjectType.Empty);

    /// <summary>A view whose constructor takes the key of its look, and otherwise only services.</summary>
    private static Template<MineObject> View<TView>(object key)
        where TView : MineObject => new(services => ActivatorUtilities.CreateInstance<TView>(services, key));

    /// <summary>
    /// Keeps the None value of an enum from getting a template, so searching a family for None
    /// gives null.
    /// </summary>
    private static IEnumerable<T> AllBut<T>(T left)
        where T : struct, Enum => Enum.GetValues<T>().Except([left]);

    /// <summary>
    /// The type is used twice: in the sample, where the search finds it, and as the key that
    /// chooses the look of the view. The two must agree, or a record would be shown with another
    /// type's look.
    /// </summary>
    private static MineObjectTemplate Chest(ChestType type) =>
        new($"{type} chest", new ChestMineObjectData(type, ChestSource.MineObject), View<ChestMineObject>(type));

    private static MineObjectTemplate Lock(LockType type) =>
        new($"{type}", new LockMineObjectData(type), View<LockView>(type));

    private static MineObjectTemplate Prop(PropMineObjectType type) =>
        new($"{type}", new PropMineObjectData(type), View<PropMineObject>(type));

    /// <summary>
    /// Only the id takes part in the search. The zero vectors and the scale of one merely complete
    /// the sample.
    /// </summary>
    private static MineObjectTemplate Decoration(string id) =>
        new(id, new NonCellMineObjectData(id, Vector3.Zero, Vector3.Zero, Vector3.One), View<NonCellMineObject>(id));

    /// <summary>
    /// The search compares the type alone, so level 1 and the fill of 1 do not limit the template
    /// to rocks of that level.
    /// </summary>
    private static MineObjectTemplate SimpleRock(SimpleRockType type) =>
        new(
            $"{type}",
            new SimpleRockMineObjectData(
                type,
                MineObjectType.Rock,
                level: 1,
                InsideRockMineObjectType.DefaultRock,
                Nothing,
                fillValue: 1
            ),
            View<SimpleRockMineObject>(type)
        );

    /// <summary>
    /// The chest type is the key here, while the inside type Chest is what leads MineObjectsFactory
    /// to this family.
    /// </summary>
    private static MineObjectTemplate ChestRock(ChestType type) =>
        new(
            $"{type} chest rock",
            new ChestRockMineObjectData(
                type,
                MineObjectType.Rock,
                level: 1,
                InsideRockMineObjectType.Chest,
                Nothing,
                fillValue: 1
            ),
            View<ChestRockMineObject>(type)
        );

    /// <summary>
    /// The model function is called inside the recipe, once for each view, and not when the catalog
    /// is built. These rocks have no key of their own, so the factory tells them apart by what is
    /// inside.
    /// </summary>
    private static MineObjectTemplate RichRock(string name, InsideRockMineObjectType inside, Func<Node> model) =>
        new(
            name,
            new RockMineObjectData(MineObjectType.Rock, level: 1, inside, Nothing, fillValue: 1),
            new(services => new RockMineObject(model(), services.Get<IndicatorFactory>(), services.Get<IVfxService>()))
        );

    private static MineObjectTemplate Barrier<TView>(string name, MineObjectType type)
        where TView : BarrierView =>
        new(name, new LevelBarrierData(type, isOpen: false, fillValue: 1, level: 1), Template<MineObject>.Of<TView>());

    /// <summary>
    /// The amount of 0 belongs to the sample only; the view is given the real record, with its
    /// amount, in Init.
    /// </summary>
    private static MineObjectTemplate Loot(ResourceType type) =>
        new($"{type}", new ResourceMineObjectData(type, 0), View<ResourceMineObject>(type));

    /// <summary>
    /// Only the barrel type selects the template, so a barrel's contents and its isAdBarrel flag
    /// make no difference to which one is used.
    /// </summary>
    private static MineObjectTemplate Barrel(BarrelType type) =>
        new($"{type} barrel", new BarrelMineObjectData(Nothing, type, isAdBarrel: false), View<BarrelView>(type));
}
