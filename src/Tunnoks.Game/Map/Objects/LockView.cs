namespace Tunnoks.Game.Map;

/// <summary>A sealed patch of floor. Nothing opens it.</summary>
public sealed class LockView : MineObject
{
    public LockView(LockType type)
        : base(MineObjectType.Lock, Footprints.Of(type))
    {
        LockType = type;
        Body.Add(LockModels.Create(type));
        onPointerUp.Connect(_ => Body.ShakeNo(Refusal.WorldSwing));
    }

    public LockType LockType { get; }
}
