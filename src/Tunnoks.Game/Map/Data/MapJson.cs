namespace Tunnoks.Game.Map;

internal static class MapJson
{
    public static Vector2Int ToCellPosition(this Json json) => new(json[JsonKeys.X].Int, json[JsonKeys.Y].Int);

    public static Vector3 ToVector3(this Json json) =>
        new(json[JsonKeys.X].Float, json[JsonKeys.Y].Float, json[JsonKeys.Z].Float);

    public static Json ToJson(this Vector3 vector) =>
        new()
        {
            [JsonKeys.X] = vector.X,
            [JsonKeys.Y] = vector.Y,
            [JsonKeys.Z] = vector.Z,
        };

    /// <summary>Adds a key after those already written, for a record that extends its base's form.</summary>
    public static Json With(this Json json, string key, Json value)
    {
        json[key] = value;
        return json;
    }
}
