/*
 * LockMineObjectData saves these as integers, so their order must stay.
 */
namespace Tunnoks.Game.Map;

public enum LockType
{
    Lock_1x1,
    Lock_2x2,
    Lock_3x3,
}
