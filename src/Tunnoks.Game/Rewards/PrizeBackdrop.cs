namespace Tunnoks.Game.Rewards;

/// <summary>The dark stage on which a prize is presented. It hides whatever screen lies beneath.</summary>
public sealed class PrizeBackdrop()
    : Picture(new BoxSprite(Color.Hex(0x1c1038), Color.Hex(0x4a2c8c), Radius: 0) { Outline = 0 });
