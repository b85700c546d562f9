namespace Tunnoks.Game.Rewards;

/// <summary>Opens and shuts a chest's lid.</summary>
public sealed class ChestAnimator(Animator animator) : Component
{
    public const string PlayImmediately = "PlayImmediately";
    public const string IsOpenFlag = "IsOpen";

    public bool IsOpen { get; private set; }

    public void SetPlayImmediately(bool immediately) => animator.SetBool(PlayImmediately, immediately);

    public void SetOpen(bool isOpen)
    {
        IsOpen = isOpen;
        animator.SetBool(IsOpenFlag, isOpen);
    }

    // A chest that was hidden comes back in its last pose, without playing up to it again.
    protected override void OnEnable() => SetPlayImmediately(true);
}

public enum ChestAnimationParameter
{
    OpenChest,
}

public static class ChestAnimationParametersFactory
{
    public static int GetHash(ChestAnimationParameter parameter) =>
        parameter == ChestAnimationParameter.OpenChest
            ? Animator.Hash("OpenChest")
            : throw new KeyNotFoundException($"Key {parameter} is not found");
}
