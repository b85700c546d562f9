/*
 * Builds a small plain model for a barrel, in one colour for the default type and another for any
 * other type.
 */
namespace Tunnoks.Game.Art;

public static class BarrelModels
{
    public static Node Create(BarrelType type) => PlainModel.Small(type == BarrelType.Default ? 0xb5650fu : 0xd04df0u);
}
