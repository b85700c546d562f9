/*
 * Holds a condition as data and tests values against it, by turning the sign of CompareTo into a
 * yes or no for the chosen operator.
 */
namespace Tunnoks.Game.Core;

public enum Operand
{
    GreaterOrEquals,
    LessThan,
    GreaterThan,
    LessOrEquals,
    Equals,
}

/// <summary>A comparison with a stored operator and right-hand side.</summary>
public sealed class ConditionalField<T>(Operand conditionOperator, T fieldValue)
    where T : IComparable<T>
{
    private readonly Operand _conditionOperator = conditionOperator;

    public bool CompareWith(T value)
    {
        // The tested value stands on the left: with LessThan and a stored 5, CompareWith(3) gives
        // a negative order and so true.
        var order = value.CompareTo(fieldValue);
        return _conditionOperator switch
        {
            Operand.GreaterOrEquals => order >= 0,
            Operand.LessThan => order < 0,
            Operand.GreaterThan => order > 0,
            Operand.LessOrEquals => order <= 0,
            Operand.Equals => order == 0,
            _ => throw new ArgumentOutOfRangeException(
                nameof(_conditionOperator),
                $"There is no type {_conditionOperator} in the Operand class "
            ),
        };
    }
}
