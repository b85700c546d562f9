/*
 * Shows the chest for activating a shaft; the title waits for UpdateData, which formats the
 * shaft's name into it.
 */
namespace Tunnoks.Game.Economy;

public sealed class ActivateShaftUI(ChestRewardServices services)
    : ChestRewardUI(services, titleId: "", descriptionId: "ActivateShaftDescription")
{
    public void UpdateData(string shaftName, ChestType chestType, MineActivationRewardData rewardData)
    {
        UpdateChestRewardData(chestType, rewardData);
        Frame.Title.Text = Localization.Format("ShaftTitle", shaftName);
    }
}
