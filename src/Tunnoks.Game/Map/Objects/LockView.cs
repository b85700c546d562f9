namespace Tunnoks.Game.Map;

/// <summary>A sealed patch of floor. Nothing opens it.</summary>
public sealed class LockView : MineObject
{
    public LockView(LockType type)
        : base(MineObjectType.Lock, Footprints.Of(type))
    {
        LockType = type;
        Body.Add(LockModels.Create(type));
    }

    public LockType LockType { get; }
}
