/*
 * Assembles Tunnoks: a view for the map, a bare model for a level-up, or a view on a stand for the
 * ad panel. The paths share GetTunnokModel, which applies the look upgrades that the level has
 * reached.
 */
namespace Tunnoks.Game.Map;

public sealed class GnomesFactory(
    IMineObjectsInfoProvider mineObjectsInfoProvider,
    ConfigDataService configs,
    IAssets assets
)
{
    public GnomeView GetGnomeView(GnomeMineObjectData data)
    {
        var view = assets.InstantiateTemplateResource<GnomeView>(AssetPath.GnomeView);
        view.Init(data);
        view.SetTunnokModel(GetTunnokModel(data));
        return view;
    }

    public GnomeModel GetTunnokModel(GnomeMineObjectData data)
    {
        var modelData = configs.ForGnome(data.level);
        var model = assets.InstantiateTemplate(modelData.GnomeModelTemplate);
        // The view starts an animation as soon as it receives the model, and that needs this data.
        model.SetModelData(modelData);
        foreach (var (fromLevel, upgrade) in mineObjectsInfoProvider.GetGnomeUpgradeTypes())
        {
            if (fromLevel <= data.level)
                configs.ForGnomeUpgrade(upgrade).SetUpgradeToGnomeModel(model);
        }
        return model;
    }

    public GnomeForAdRewardView GetGnomeForAdReward(GnomeMineObjectData data)
    {
        var stand = assets.InstantiateTemplateResource<GnomeForAdRewardView>(AssetPath.GnomeADRewardView);
        var view = stand.GnomePositionTransform.Add(GetGnomeView(data));
        // This comes after the model is in place, because it disconnects the model's hit signal
        // and starts its hit animation.
        view.BecomeShowpiece();
        return stand;
    }
}
