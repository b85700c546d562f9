/*
 * Shows dynamite as a red half-cell block, built anew by PlainModel on each call.
 */
namespace Tunnoks.Game.Art;

public static class DynamiteModels
{
    public static Node Create() => PlainModel.Small(0xef5160);
}
