/*
 * Implements IDevice in memory: callers set its language and connection, and read back copied
 * text.
 */
namespace Tunnoks.Harness;

public sealed class TestDevice : IDevice
{
    public Language Language { get; set; }
    public bool IsOnline { get; set; } = true;
    public string? Clipboard { get; private set; }

    public void CopyToClipboard(string text) => Clipboard = text;
}
