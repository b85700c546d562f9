/*
 * Lists the looks of the Tunnoks, one for a level, as plain data that the art code turns into
 * figures. TunnokModels picks an entry by level, TunnokMeshes builds its meshes from it, and
 * TunnokRig asks Swings where to hang the tool. The order of the list is therefore the order of
 * the levels: level 3 reads the entry at index 2, the one with the axe.
 */
namespace Tunnoks.Game.Art;

/// <summary>
/// A new tool needs a case in TunnokTools.Draw, and in DrawBit if it is a machine, as neither
/// switch has a default and would leave just the handle. Swings also has to name it if it is swung,
/// or it is held in front of the body.
/// </summary>
public enum TunnokTool
{
    Pickaxe,
    Hammer,
    Axe,
    SmallSaw,
    BigSaw,
    Perforator,
    Drill,
    Laser,
}

/// <summary>
/// TunnokMeshes.DrawBeard gives the first four a chin of their own length. Moustache has no chin
/// there, and gets a wider moustache instead.
/// </summary>
public enum TunnokBeard
{
    Round,
    Pointed,
    Long,
    Braided,
    Moustache,
}

/// <summary>What sets one level's Tunnok apart. Neighbouring levels share neither colour nor outline.</summary>
/// <param name="Trim">The colour of its tool's housing and of the pack on its back.</param>
public sealed record TunnokLook(
    TunnokTool Tool,
    Action<MeshBuilder> Hat,
    TunnokBeard Beard,
    Color Hair,
    Color Clothes,
    Color Trim
)
{
    /// <summary>From level 1 up.</summary>
    public static IReadOnlyList<TunnokLook> All { get; } =
    [
        Of(
            TunnokTool.Pickaxe,
            TunnokHats.MinersHelmet,
            TunnokBeard.Round,
            hair: 0xffffff,
            clothes: 0x3f86f0,
            trim: 0xb9793c
        ),
        Of(
            TunnokTool.Hammer,
            TunnokHats.PointedCap,
            TunnokBeard.Pointed,
            hair: 0x9a5a30,
            clothes: 0x4cb84a,
            trim: 0xe9c38c
        ),
        Of(TunnokTool.Axe, TunnokHats.BobbleHat, TunnokBeard.Round, hair: 0xff8a30, clothes: 0xd9404e, trim: 0x7d4a2b),
        Of(
            TunnokTool.Hammer,
            TunnokHats.HornedHelmet,
            TunnokBeard.Braided,
            hair: 0xffdb5c,
            clothes: 0x8a5a3c,
            trim: 0x4fa8ff
        ),
        Of(
            TunnokTool.SmallSaw,
            TunnokHats.Toadstool,
            TunnokBeard.Moustache,
            hair: 0xfff3e0,
            clothes: 0x8fd048,
            trim: 0x2fb8a4
        ),
        Of(
            TunnokTool.Perforator,
            TunnokHats.HardHat,
            TunnokBeard.Moustache,
            hair: 0x5a3a34,
            clothes: 0x35508f,
            trim: 0xffd23c
        ),
        Of(
            TunnokTool.BigSaw,
            TunnokHats.PirateHat,
            TunnokBeard.Pointed,
            hair: 0xd9502a,
            clothes: 0xf3ecff,
            trim: 0xef4150
        ),
        Of(
            TunnokTool.Drill,
            TunnokHats.FlyingCap,
            TunnokBeard.Round,
            hair: 0xd8dcf0,
            clothes: 0xf08a2c,
            trim: 0x22b8c8
        ),
        Of(
            TunnokTool.BigSaw,
            TunnokHats.KnightsHelm,
            TunnokBeard.Braided,
            hair: 0x7a4630,
            clothes: 0x4a68e0,
            trim: 0x62b8ff
        ),
        Of(
            TunnokTool.Drill,
            TunnokHats.TopHat,
            TunnokBeard.Moustache,
            hair: 0xffffff,
            clothes: 0x2a9a6a,
            trim: 0xffc53d
        ),
        Of(
            TunnokTool.Laser,
            TunnokHats.WizardsHat,
            TunnokBeard.Long,
            hair: 0xe6f2ff,
            clothes: 0x3d58e0,
            trim: 0x4fe6ff
        ),
        Of(TunnokTool.Laser, TunnokHats.Crown, TunnokBeard.Long, hair: 0xffffff, clothes: 0xd02a52, trim: 0xff62d0),
    ];

    /// <summary>Whether it swings its tool in one hand, rather than holding a machine in both.</summary>
    public bool Swings => Tool is TunnokTool.Pickaxe or TunnokTool.Hammer or TunnokTool.Axe;

    /// <summary>
    /// Turns the 0xRRGGBB numbers of the list into colours. The hat is passed as a method and not
    /// called here, so that listing the looks draws nothing.
    /// </summary>
    private static TunnokLook Of(
        TunnokTool tool,
        Action<MeshBuilder> hat,
        TunnokBeard beard,
        uint hair,
        uint clothes,
        uint trim
    ) => new(tool, hat, beard, Color.Hex(hair), Color.Hex(clothes), Color.Hex(trim));
}
