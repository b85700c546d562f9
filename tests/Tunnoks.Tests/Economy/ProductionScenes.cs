/*
 * Gives the economy tests a shared vocabulary on top of TestGame: finding shafts and cannons,
 * reading rewards and cycles, and playing through digging, chests and ads. Views are looked up at
 * each call, so the members keep working after a restart, while a view kept in a local does not
 * follow it.
 */
namespace Tunnoks.Tests.Economy;

/// <summary>Short cuts that set the scene for the production tests.</summary>
internal static class ProductionScenes
{
    extension(TestGame game)
    {
        public IAutoShaftsInfoProvider ShaftRules => game.Get<IAutoShaftsInfoProvider>();

        public ShaftView Cobalt =>
            game.Objects<ShaftView>().Single(shaft => shaft.MineObjectType == MineObjectType.AutoShaftFirst);

        public IntervalRewardsMineObject Cannon(MineObjectType kind) =>
            game.Objects<IntervalRewardsMineObject>().Single(cannon => cannon.MineObjectType == kind);

        /// <summary>What one cycle pays without double income.</summary>
        public BigInteger RewardOf(AutoShaftView shaft) =>
            game.ShaftRules.GetAutoShaftReward(shaft.AutoShaftMineObjectData, long.MaxValue);

        // The fill runs from 0 to 1, so its rate inverted is the cycle in seconds: 0.25 per second
        // makes 4 seconds.
        public float CycleOf(MineObject shaft) => 1 / game.ShaftRules.GetFillPerSecond(shaft.MineObjectType);

        public void DigOpen(MineObject mineObject)
        {
            game.ScrollTo(mineObject);
            // An indicator at 0 stands for fully dug, and the step after it lets the game react
            // before the test goes on.
            mineObject.FilledIndicatorComponent?.SetFillValue(0, instantly: true);
            game.Step();
        }

        /// <summary>Puts every shaft of the mine to work, by way of the save.</summary>
        public void ActivateShafts(bool isAutomatic)
        {
            // The flags are set on the data, and the restart below builds the mine from them. Each
            // shaft begins half way through its cycle, so the first wagon is due after half a
            // cycle.
            foreach (var shaft in game.Objects<ShaftView>().Select(view => view.AutoShaftMineObjectData))
                (shaft.isOpen, shaft.isActivated, shaft.isAutomatic, shaft.FillValue) = (true, true, isAutomatic, 0.5f);
            game.Forge.AutoShaftMineObjectData.isActivated = true;
            game.Restart();
        }

        public void TapThroughChest()
        {
            game.StepUntil(() => game.Mine.OpenChestNavigator.IsOpeningChest);
            // The limit of 60 taps, 30 seconds of play, keeps a chest that never closes from
            // hanging the test.
            for (var taps = 0; taps < 60 && game.Mine.OpenChestNavigator.IsOpeningChest; taps++)
            {
                game.Play(0.5);
                game.ClickAt(Screen.Size / 2);
            }
            game.WaitUntilLoaded();
            game.Play(0.5);
        }

        public void WatchAd(WatchAdButton offer)
        {
            game.Click(offer.Button);
            // The ad has to be seen showing first; the next wait alone could end at once, before
            // its navigator has become active.
            game.StepUntil(() => game.Ads.Showing is not null);
            game.StepUntil(() => game.App.ActiveNavigator is not WatchAdNavigator);
        }
    }

    /// <summary>A mine in which only what the test activates earns gold.</summary>
    public static TestSetup WithIdleForge { get; } =
        new()
        {
            Constants = constants =>
                constants[JsonKeys.AutoShaftRewards]
                    .Items.Single(row => row[JsonKeys.AutoshaftType].Text == "BarrelShaft")[
                    JsonKeys.AutoShaftRewardMultiplier
                ] = 0,
        };
}
