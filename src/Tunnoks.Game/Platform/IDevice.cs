namespace Tunnoks.Game.Platform;

/// <summary>What the game asks of the machine it runs on.</summary>
public interface IDevice
{
    Language Language { get; }

    bool IsOnline { get; }

    void CopyToClipboard(string text);
}
