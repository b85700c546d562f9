namespace Tunnoks.Game.Navigation;

/// <summary>Gives a map object one element on the UI, which follows it and ends with it.</summary>
/// <param name="worldPosition">The point that the element hangs over; without one, the component's own node.</param>
public abstract class WorldElementComponent<TElement>(Node? worldPosition) : MineObjectComponent
    where TElement : CanvasElementConnectedToWorld
{
    /// <summary>None before <see cref="Init"/>.</summary>
    public TElement? Element { get; private set; }

    public Node Anchor => worldPosition ?? Node;

    public override void Init(MineObject connectedMineObject)
    {
        base.Init(connectedMineObject);
        Element?.Destroy();
        Element = CreateElement();
        Element.WorldTarget = Anchor;
    }

    protected abstract TElement CreateElement();

    protected override void OnDestroy() => Element?.Destroy();
}
