namespace Tunnoks.Game.Core;

/// <summary>A service with work to do once every service of the scene exists.</summary>
public interface IInitializable
{
    void Initialize();
}
