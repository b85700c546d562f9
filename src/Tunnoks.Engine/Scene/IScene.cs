namespace Tunnoks.Engine.Scene;

/// <summary>What a stage shows. A reload unloads it and loads the same object again on an empty stage.</summary>
public interface IScene
{
    string Name { get; }

    void Load();

    /// <summary>Runs while the scene's nodes still exist; they are destroyed straight afterwards.</summary>
    void Unload();
}

/// <summary>A service that runs every step, before any node or component does.</summary>
public interface ITickable
{
    void Tick();
}
