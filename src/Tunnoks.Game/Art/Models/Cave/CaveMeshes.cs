namespace Tunnoks.Game.Art;

/// <summary>Keeps the meshes that are painted in a mine's palette, for as long as that mine is the current one.</summary>
internal static class CaveMeshes
{
    private static readonly Dictionary<string, Mesh> _meshes = [];
    private static CavePalette? _palette;

    public static Mesh Get(string name, Action<MeshBuilder, CavePalette> build)
    {
        if (_palette != CavePalette.Current)
            _meshes.Clear();
        _palette = CavePalette.Current;

        if (!_meshes.TryGetValue(name, out var mesh))
        {
            var builder = new MeshBuilder();
            build(builder, _palette);
            _meshes[name] = mesh = builder.Build();
        }
        return mesh;
    }
}
