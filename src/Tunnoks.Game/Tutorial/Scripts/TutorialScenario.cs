/*
 * Lists the tutorial's scripts in playing order, grouped by mine level. Init sets up the base
 * scenario, then AddLevel stamps each script with its level and passes it to AddScript, so the
 * groups form one continuous list. Many scripts rely on the state left by those before them, such
 * as gold collected for the forge or a shaft dug out for activation.
 */
namespace Tunnoks.Game.Tutorial;

/// <summary>The tutorial. A save holds an index into this list, so scripts may be neither reordered nor inserted.</summary>
public sealed class TutorialScenario : Scenario
{
    private const MineObjectType FirstShaft = MineObjectType.AutoShaftFirst;
    private const MineObjectType SecondShaft = MineObjectType.AutoShaftSecond;

    public override void Init(MineNavigator mineNavigator, Action updateCallback)
    {
        // Comes first, so the base scenario has its navigator and callback before scripts are
        // added.
        base.Init(mineNavigator, updateCallback);
        // Positions run on across levels. Counting from 0, these 15 scripts take 0 to 14, level 2
        // starts at 15 and level 3 at 22. One more script here, even at the end of the group,
        // would shift all later levels.
        AddLevel(
            1,
            new FirstLaunchScript("1.HelloScreen"),
            new BuyFirstTunnokScript("2.BuyFirstTunnok"),
            new OpenBarrelScript("3.OpenFirstBarrel"),
            new MakeTunnokDigScript("4.MakeFirstTunnokDig"),
            new DestructRockScript("5.DestructRock"),
            new CollectCoinScript("6.CollectCoin"),
            new BuySecondTunnokScript("7.BuySecondTunnok"),
            new OpenBarrelScript("8.OpenSecondBarrel"),
            new MergeTunnoksScript("9.MergeTunnoks"),
            new MakeTunnokDigScript("10.MakeMergedTunnokDig"),
            new CollectEnoughCoinsScript("11.CollectEnoughCoins"),
            new UpgradeForgeScript("12.UpgradeForge"),
            new DigOutBarrierScript("13.DigOutBarrier"),
            new OpenNextMineUIScript("14.OpenNextMineUI"),
            new ClaimRewardForCompletingLevelScript("15.ClaimRewardForCompletingLevel")
        );
        // From here on a level opens with StartLevelScript, whose number has to equal the one
        // given to AddLevel. The shaft is dug out before the activation script, which gives up on
        // a shaft that isn't open.
        AddLevel(
            2,
            new StartLevelScript("1.StartSecondLevel", 2),
            new DigOutAutoShaftScript("2.DigOutFirstAutoShaft", FirstShaft),
            new OpenActivateShaftPanelAndClaimRewardScript("3.OpenActivateShaftPanelAndClaimReward"),
            new CollectActivationAwardsScript("4.CollectActivationAwardsOnSecondLevel"),
            new OpenCardsPanelScript("5.OpenCardsPanel"),
            new CollectUpgradeCardAwardsScript("6.CollectUpgradeCardAwards"),
            new CollectShaftCoinsScript("7.CollectShaftCoins")
        );
        AddLevel(
            3,
            new StartLevelScript("1.StartThirdLevel", 3),
            new ActivateAutoShaftScript("2.ActivateAutoShaftOnThirdLevel", FirstShaft),
            new CollectActivationAwardsScript("3.CollectActivationAwardsOnThirdLevel"),
            new OpenAutomatePanelAndUpgradeCardScript("4.OpenAutomatePanel")
        );
        // The cannon script can finish while another screen is open, so script 5 waits for the
        // mine before script 6 points at the barrel.
        AddLevel(
            4,
            new StartLevelScript("1.StartFourthLevel", 4),
            new ActivateAutoShaftScript("2.ActivateAutoShaftOnFourthLevel", SecondShaft),
            new OpenShopAndUseFreeChestScript("3.OpenShopPanelFourthLevel"),
            new SpawnMysteryBarrelScript("4.EnableMysteryBarrel"),
            new ReturnToMineNavigatorScript("5.ReturnToMineNavigatorScript"),
            new CollectMysteryBarrelScript("6.CollectMysteryBarrel")
        );
        AddLevel(
            5,
            new StartLevelScript("1.StartFifthLevel", 5),
            new WaitTunnokDigBarrierScript("2.WaitTunnokDigBarrier"),
            new OpenShopAndUseTimeSkipScript("3.OpenShopPanelFifthLevel")
        );
        // The last script here also finishes the whole tutorial, so it has to stay the final one
        // to play.
        AddLevel(
            6,
            new StartLevelScript("1.StartSixthLevel", 6),
            new EnableFreeTunnokMineObjectScript("2.EnableFreeTunnokMineObjectScript")
        );
    }

    private void AddLevel(int mineLevel, params GScript[] scripts)
    {
        foreach (var script in scripts)
        {
            // Set before AddScript, so the script already carries its level when the scenario
            // receives it.
            script.MineLevel = mineLevel;
            AddScript(script);
        }
    }
}
