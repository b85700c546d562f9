/*
 * Defines look changes that GnomesFactory applies to a freshly made model. The abstract base holds
 * the type and changes nothing, so the empty upgrade needs no code of its own.
 */
namespace Tunnoks.Game.Map;

/// <summary>A change to the look of every Tunnok from some level on.</summary>
public interface IGnomeModelUpgrade
{
    GnomeUpgradeType GnomeUpgradeType { get; }

    void SetUpgradeToGnomeModel(GnomeModel model);
}

public abstract class MonoGnomeModelUpgrade(GnomeUpgradeType gnomeUpgradeType) : IGnomeModelUpgrade
{
    public GnomeUpgradeType GnomeUpgradeType { get; } = gnomeUpgradeType;

    public virtual void SetUpgradeToGnomeModel(GnomeModel model) { }
}

public sealed class NoGnomeModelUpgrade() : MonoGnomeModelUpgrade(GnomeUpgradeType.None);

public sealed class MaterialGnomeModelUpgrade(GnomeUpgradeType gnomeUpgradeType, Material firstUpgradeMaterial)
    : MonoGnomeModelUpgrade(gnomeUpgradeType)
{
    public override void SetUpgradeToGnomeModel(GnomeModel model)
    {
        // The body parts share one Material instance, so a later change to it would show on every
        // Tunnok painted with it.
        foreach (var part in model.GnomeBodyRenderers)
            part.Material = firstUpgradeMaterial;
    }
}
