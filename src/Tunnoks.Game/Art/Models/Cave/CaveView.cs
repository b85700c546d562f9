namespace Tunnoks.Game.Art;

/// <summary>The cave around a map: its floor, the walls on all four sides, its light and the motes in its air.</summary>
public sealed class CaveView : Node
{
    /// <summary>How high the rock is along the sides of the floor, where decorations stand.</summary>
    public const float LedgeHeight = 0.42f;

    // The cave is made of stretches of this many rows, so that those out of view cost nothing.
    private const int Stretch = 4;

    // Enough to fill the view beyond both ends of the shortest mine.
    private const int RowsBeyondEnds = 16;
    private const int RowsPerEmitter = 12;

    public CaveView(int columns, int rows, int mineNumber)
    {
        var palette = CavePalette.Current = CavePalette.ForMine(mineNumber);
        var middle = (columns - 1) / 2f;
        Add(new Atmosphere(palette.Lighting));

        for (var row = 0; row < rows; row++)
        {
            var variant = row % CaveFloor.RowVariants;
            AddFlat(CaveFloor.Row(columns, variant), new(0, 0, row));
        }

        for (var row = -RowsBeyondEnds; row < rows + Stretch; row += Stretch)
        {
            var variant = (row + RowsBeyondEnds) / Stretch;
            Add(new MeshNode(CaveWalls.Side(Stretch, variant % 3)) { LocalPosition = new(-0.5f, 0, row) });
            Add(
                new MeshNode(CaveWalls.Side(Stretch, (variant + 1) % 3))
                {
                    LocalPosition = new(columns - 0.5f, 0, row),
                    LocalScale = new(-1, 1, 1),
                    CastsShadow = false,
                }
            );
        }

        AddFlat(CaveFloor.Approach(columns, RowsBeyondEnds), new(middle, 0, -0.5f));
        Add(new MeshNode(CaveWalls.Mouth(columns)) { LocalPosition = new(middle, 0, -0.5f) });
        AddFlat(CaveWalls.FarEnd(columns, RowsBeyondEnds), new(middle, 0, rows - 0.5f));

        for (var row = 0; row < rows; row += RowsPerEmitter)
        {
            var motes = new ParticleEmitter(Motes(palette, columns)) { IsAmbient = true };
            Add(motes).LocalPosition = new(middle, 1.2f, row + RowsPerEmitter / 2f - 1);
        }
    }

    private void AddFlat(Mesh mesh, Vector3 position) =>
        Add(new MeshNode(mesh) { LocalPosition = position, CastsShadow = false });

    private static ParticleStyle Motes(CavePalette palette, int columns) =>
        new(ParticleShape.Glow)
        {
            Rate = 2,
            Life = (3, 6),
            Size = (0.14f, 0.3f),
            Area = new(columns + 1, 0.5f, RowsPerEmitter),
            Speed = (0.08f, 0.25f),
            Cone = 70,
            Colors = [palette.Accent.WithAlpha(0.7f)],
            FadeIn = 0.35f,
            Glows = true,
        };
}
