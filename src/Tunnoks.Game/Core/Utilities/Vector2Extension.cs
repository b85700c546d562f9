/*
 * Turns an integer vector into a JSON object of its coordinates.
 */
namespace Tunnoks.Game.Core;

public static class Vector2Extension
{
    public static Json ToJson(this Vector2Int position) =>
        new() { [JsonKeys.X] = position.X, [JsonKeys.Y] = position.Y };
}
