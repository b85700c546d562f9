namespace Tunnoks.Game.Map;

/// <summary>The share by which a Tunnok digs faster or slower, by how many levels it is above its rock.</summary>
internal static class DamageModifiers
{
    /// <summary>0 for a difference that the table does not list.</summary>
    public static float AtExactly(int levelDifference) =>
        BalanceTables
            .FirstRow(JsonKeys.DamageModifier, row => DifferenceOf(row) == levelDifference)[JsonKeys.Modifier]
            .Float;

    /// <summary>A difference beyond either end of the table counts as that end.</summary>
    public static float AtNearest(int levelDifference)
    {
        var rows = BalanceTables.Table(JsonKeys.DamageModifier).Items;
        return AtExactly(Math.Clamp(levelDifference, rows.Min(DifferenceOf), rows.Max(DifferenceOf)));
    }

    private static int DifferenceOf(Json row) => row[JsonKeys.LevelDifference].Int;
}
