namespace Tunnoks.Game.Economy;

/// <summary>A shaft inside a dialog: its ruin, or its works with a full wagon.</summary>
public sealed class ShaftPortrait : ModelView
{
    public ShaftPortrait(Mineral mineral, bool isRepaired)
        : base(width: 360, height: 300, viewWidth: 3.6f, focusHeight: 0.55f, pitch: 32)
    {
        var shaft = Show(new ShaftModel(mineral) { IsWagonOut = true, LocalPosition = new(0.12f, 0, 0) });
        (shaft.Ruin.Active, shaft.Works.Active, shaft.Load.Active) = (!isRepaired, isRepaired, true);
    }
}
