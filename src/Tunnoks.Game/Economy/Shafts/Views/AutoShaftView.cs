/*
 * Ties a shaft's saved data to its controls. Init replays opening, activation, reward and
 * orientation from the saved flags; the same methods serve changes during play and write the flags
 * back to the data. Subclasses extend these steps, for instance to change which bar is in use.
 * Update then feeds the current bar to the component's Tick.
 */
namespace Tunnoks.Game.Economy;

/// <summary>What the forge and the shafts have in common: a level, a production cycle and their controls.</summary>
public abstract class AutoShaftView(MineObjectType type, Vector2Int sizeOnMap) : MineObject(type, sizeOnMap)
{
    public abstract override AutoShaftComponent AutoShaftComponent { get; }

    public AutoShaftMineObjectData AutoShaftMineObjectData => (AutoShaftMineObjectData)MineObjectData;

    public AutoShaftOrientation AutoShaftOrientation => AutoShaftMineObjectData.autoShaftOrientation;

    public bool IsActivated() => AutoShaftMineObjectData.isActivated;

    public bool IsOpen() => AutoShaftMineObjectData.isOpen;

    /// <summary>Takes the view through the same steps that brought the saved shaft to its state.</summary>
    public override void Init(MineObjectData data)
    {
        base.Init(data);
        var shaft = AutoShaftMineObjectData;
        AutoShaftComponent.Init(this);
        AutoShaftComponent.SetLevel(shaft.level);

        if (shaft.isOpen)
        {
            // Shows the activation button even for a running shaft; ActivateShaft hides it again.
            ShowActivateAutoShaftButton();
            AutoShaftComponent.SetActiveShaftCheckImageVisible(shaft.isAutomatic);
        }
        if (shaft.isActivated)
            ActivateShaft(setDefaultValue: false);
        // Must follow activation, which in a subclass may switch to the production bar and show
        // it; the reward step then resets and hides that bar.
        if (shaft.isRewardShowing)
            SetRewardButtonVisible(true);
        SetOrientation(shaft.autoShaftOrientation);
    }

    public override void LevelUp(int upgradeDataLevel)
    {
        base.LevelUp(upgradeDataLevel);
        // Read after the base call, so the badge takes the level that the data then holds.
        AutoShaftComponent.SetLevel(MineObjectData.level);
        Flinch();
    }

    public void SetRewardButtonVisible(bool isVisible)
    {
        // The bar is reset both when the reward appears and when it is collected, so the next
        // cycle starts afresh.
        FilledIndicatorComponent?.SetDefaultValue();
        FilledIndicatorComponent?.SetActive(!isVisible);
        AutoShaftComponent.SetRewardVisible(isVisible);
        AutoShaftMineObjectData.isRewardShowing = isVisible;
    }

    public virtual void ShowActivateAutoShaftButton()
    {
        AutoShaftMineObjectData.isOpen = true;
        AutoShaftMineObjectData.isDestructible = false;
        AutoShaftComponent.SetActivateShaftButtonVisible(true);
    }

    /// <param name="setDefaultValue">Whether production starts from nothing rather than from the saved fill.</param>
    public virtual void ActivateShaft(bool setDefaultValue)
    {
        AutoShaftMineObjectData.isActivated = true;
        AutoShaftComponent.InitRewardText();
        AutoShaftComponent.SetActivateShaftButtonVisible(false);
        AutoShaftComponent.SetUpgradeButtonVisible(true);
        // An automatic shaft has nothing left to automate, so its button stays hidden.
        AutoShaftComponent.SetAutomatizeButtonVisible(!AutoShaftMineObjectData.isAutomatic);
    }

    public virtual void SetOrientation(AutoShaftOrientation orientation)
    {
        // An object that can't turn keeps its saved side untouched.
        if (!AutoShaftComponent.CanChangeOrientation)
            return;

        AutoShaftMineObjectData.autoShaftOrientation = orientation;
        AutoShaftComponent.ChangeOrientation(orientation);
    }

    public void ChangeOrientation() =>
        SetOrientation(
            AutoShaftOrientation == AutoShaftOrientation.Left ? AutoShaftOrientation.Right : AutoShaftOrientation.Left
        );

    protected override void Update()
    {
        base.Update();
        // No bar, no tick: ShaftView sets it to null between opening and activation.
        if (FilledIndicatorComponent is { } fill)
            AutoShaftComponent.Tick(fill);
    }
}
