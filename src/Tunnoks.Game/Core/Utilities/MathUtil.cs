namespace Tunnoks.Game.Core;

public static class MathUtil
{
    /// <summary>Carries a number from one range (X to Y) to another, without clamping.</summary>
    public static float Map(Vector2 inputRange, Vector2 outputRange, float number) =>
        (number - inputRange.X) * (outputRange.Y - outputRange.X) / (inputRange.Y - inputRange.X) + outputRange.X;
}
