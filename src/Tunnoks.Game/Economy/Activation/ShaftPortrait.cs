namespace Tunnoks.Game.Economy;

/// <summary>A living shaft inside a dialog.</summary>
public sealed class ShaftPortrait(int width)
    : ModelView(width, width * 4 / 5, viewWidth: 3.9f, focusHeight: 0.55f, pitch: 32)
{
    public bool IsRepaired { get; init; } = true;

    public Mineral? Mineral { get; set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Mineral is null)
            return;

        var shaft = Show(new ShaftModel(Mineral) { IsWagonOut = true, LocalPosition = new(0.15f, 0, 0) });
        (shaft.Ruin.Active, shaft.Works.Active, shaft.Load.Active) = (!IsRepaired, IsRepaired, true);
    }
}
