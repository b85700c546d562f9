namespace Tunnoks.Game.Art;

/// <summary>The colours of one mine.</summary>
/// <param name="Cap">What covers the top of its bedrock: sand, moss, snow.</param>
/// <param name="Accent">Its crystals, and the motes in its air.</param>
/// <param name="Motif">What dresses its exit, so that each mine's way on looks its own.</param>
public sealed record CavePalette(Color Floor, Color Wall, Color Cap, Color Accent, Color Gloom, CaveMotif Motif)
{
    private static readonly CavePalette[] _mines =
    [
        Of(floor: 0xd39c62, wall: 0x54457a, cap: 0x7e6aa8, accent: 0x4fdcff, gloom: 0x1b1230, CaveMotif.Sand),
        Of(floor: 0xc4a874, wall: 0x44505e, cap: 0x62a548, accent: 0xc8ff6a, gloom: 0x0f1f24, CaveMotif.Moss),
        Of(floor: 0xe0a070, wall: 0x7d3d3c, cap: 0xb9623f, accent: 0x4ff0c8, gloom: 0x2a1020, CaveMotif.Copper),
        Of(floor: 0xc2a0a8, wall: 0x532a56, cap: 0xb8447c, accent: 0x7af0ff, gloom: 0x1e0a22, CaveMotif.Mushrooms),
        Of(floor: 0xa9cbe6, wall: 0x416aa6, cap: 0xeaf5ff, accent: 0x8cf2ff, gloom: 0x101c40, CaveMotif.Ice),
        Of(floor: 0xd8c696, wall: 0x24606e, cap: 0x35a39a, accent: 0xff8a7a, gloom: 0x082434, CaveMotif.Flooded),
        Of(floor: 0xbfb49c, wall: 0x5c5a52, cap: 0x84995a, accent: 0x6affb0, gloom: 0x171c22, CaveMotif.Ruins),
        Of(floor: 0xa87a68, wall: 0x43303e, cap: 0x6b4a52, accent: 0xff7a24, gloom: 0x280c12, CaveMotif.Lava),
        Of(floor: 0xb9a3d6, wall: 0x472a7a, cap: 0x7748b8, accent: 0xf07aff, gloom: 0x1c0a38, CaveMotif.Amethyst),
        Of(floor: 0xe3c98e, wall: 0x2f3a6c, cap: 0xd9a53a, accent: 0xffe36a, gloom: 0x12142e, CaveMotif.Vault),
    ];

    /// <summary>That of the cave built last, which its props and decorations are then made to match.</summary>
    public static CavePalette Current { get; internal set; } = _mines[0];

    public Lighting Lighting =>
        Lighting.Default with
        {
            Fog = Gloom.WithAlpha(0.5f),
            FogStart = 0.55f,
            Backdrop = Gloom,
        };

    public static CavePalette ForMine(int mineNumber) => _mines[Math.Clamp(mineNumber, 1, _mines.Length) - 1];

    private static CavePalette Of(uint floor, uint wall, uint cap, uint accent, uint gloom, CaveMotif motif) =>
        new(Color.Hex(floor), Color.Hex(wall), Color.Hex(cap), Color.Hex(accent), Color.Hex(gloom), motif);
}

/// <summary>The kind of cave a mine is.</summary>
public enum CaveMotif
{
    Sand,
    Moss,
    Copper,
    Mushrooms,
    Ice,
    Flooded,
    Ruins,
    Lava,
    Amethyst,
    Vault,
}
