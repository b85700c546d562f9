namespace Tunnoks.Game.Art;

/// <summary>Whatever the player can pick up or tap wears a dark line, which sets it off from the scenery.</summary>
internal static class FigureMesh
{
    private const float LineWidth = 0.024f;

    /// <summary>Shadowless shapes count as details, and get no line of their own.</summary>
    /// <param name="detail">As in <see cref="MeshBuilder(float)"/>.</param>
    public static Mesh Build(Action<MeshBuilder> draw, float detail = 1) =>
        new MeshBuilder(detail).Group(draw).Outlined(LineWidth, Theme.Ink).Build();
}
