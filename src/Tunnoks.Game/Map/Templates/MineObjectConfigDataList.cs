/*
 * Keeps each family of templates as a list and finds the one whose sample record carries a given
 * key. The sealed classes only fix the record type and name the property that is the key.
 * MineObjectCatalog fills the lists, and MineObjectsConfigDataService searches them.
 */
namespace Tunnoks.Game.Map;

/// <summary>The templates of one family, told apart by a key in their records.</summary>
public abstract class MineObjectConfigDataList<TMineType, TData>(
    IEnumerable<MineObjectTemplate> templates,
    Func<TData, TMineType> keyOf
)
    where TData : MineObjectData
{
    /// <summary>
    /// Copied at construction, so a lazy sequence runs once and later searches return the same
    /// template objects.
    /// </summary>
    public IReadOnlyList<MineObjectTemplate> templates { get; } = [.. templates];

    /// <summary>
    /// The first match wins and no match gives null. A sample that is not a TData passes the
    /// constructor and throws only when a search reaches it.
    /// </summary>
    public MineObjectTemplate? GetTemplateByType(TMineType type) =>
        templates.FirstOrDefault(template =>
            EqualityComparer<TMineType>.Default.Equals(keyOf((TData)template.MineObjectData), type)
        );
}

public sealed class AutoShaftConfigData(IEnumerable<MineObjectTemplate> templates)
    : MineObjectConfigDataList<MineObjectType, MineObjectData>(templates, shaft => shaft.mineObjectType);

public sealed class ChestConfigData(IEnumerable<MineObjectTemplate> templates)
    : MineObjectConfigDataList<ChestType, ChestMineObjectData>(templates, chest => chest.ChestType);

/// <summary>
/// Shares its key type with ChestConfigData; the separate lists keep a chest in a rock apart from a
/// bare one.
/// </summary>
public sealed class ChestRockConfigData(IEnumerable<MineObjectTemplate> templates)
    : MineObjectConfigDataList<ChestType, ChestRockMineObjectData>(templates, rock => rock.Type);

public sealed class LockConfigData(IEnumerable<MineObjectTemplate> templates)
    : MineObjectConfigDataList<LockType, LockMineObjectData>(templates, padlock => padlock.LockType);

public sealed class NonCellConfigData(IEnumerable<MineObjectTemplate> templates)
    : MineObjectConfigDataList<string, NonCellMineObjectData>(templates, decoration => decoration.NonCellObjectId);

public sealed class PropConfigData(IEnumerable<MineObjectTemplate> templates)
    : MineObjectConfigDataList<PropMineObjectType, PropMineObjectData>(templates, prop => prop.PropMineObjectType);

public sealed class SimpleRockConfigData(IEnumerable<MineObjectTemplate> templates)
    : MineObjectConfigDataList<SimpleRockType, SimpleRockMineObjectData>(templates, rock => rock.Type);
