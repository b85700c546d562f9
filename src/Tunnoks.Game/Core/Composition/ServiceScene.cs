namespace Tunnoks.Game.Core;

/// <summary>A scene whose services are built anew at each load and disposed with it.</summary>
public abstract class ServiceScene : IScene
{
    public abstract string Name { get; }

    public SceneContext? Context { get; protected set; }

    public abstract void Load();

    public void Unload() => Context?.Dispose();
}
