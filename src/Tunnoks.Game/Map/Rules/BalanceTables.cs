namespace Tunnoks.Game.Map;

/// <summary>The tables of the constants. A row that is not there reads as zeros.</summary>
internal static class BalanceTables
{
    public static Json Table(string key) => TunnoksApp.GetConstantsJson()[key];

    /// <summary>The first row for the level; later ones are never used.</summary>
    public static Json RowOfLevel(string table, int level) => FirstRow(table, row => row[JsonKeys.Level].Int == level);

    public static Json FirstRow(string table, Func<Json, bool> matches) =>
        Table(table).Items.FirstOrDefault(matches, Json.Absent);

    public static BigInteger PotionsOf(Json row) =>
        new ElixirIncomeFormula().CalculateElixir(row[JsonKeys.ElixirFormulaCoefficient].Float);
}
