/*
 * Runs a real Stage on a fake clock with an empty scene, so that engine tests can move time on
 * step by step. It records the errors logged while it lives, and Dispose fails the test if any is
 * left that TakeErrors did not collect.
 */
using Microsoft.Extensions.Time.Testing;

namespace Tunnoks.Tests.Engine;

/// <summary>A stage with no game on it. An error that the test does not take fails it.</summary>
internal sealed class BareStage : IDisposable, IScene
{
    private readonly List<string> _errors = [];

    public BareStage()
    {
        Stage = new(Clock);
        // Connected before the load, so that an error raised by the load is recorded too.
        Log.Written.Connect(Record);
        Stage.Load(this);
    }

    public FakeTimeProvider Clock { get; } = new();
    public Stage Stage { get; }
    public Node World => Stage.World;
    public Canvas Canvas => Stage.Canvas;
    public Pointer Pointer => Stage.Pointer;
    public string Name => "Bare";

    public void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Stage.Step();
    }

    public void Play(float seconds) => Step((int)MathF.Round(seconds * Time.StepsPerSecond));

    public void Click(UiNode node) => Drag(node.ScreenRect.Center, Vector2.Zero);

    public void Drag(Vector2 from, Vector2 by)
    {
        Pointer.Press(from);
        Pointer.Release(from + by);
        Step(3);
    }

    public List<string> TakeErrors()
    {
        var errors = _errors.ToList();
        _errors.Clear();
        return errors;
    }

    public void Dispose()
    {
        // The stage goes first, while errors are still recorded, and the assertion comes last, so
        // that its failure cannot leave the handler on the shared log.
        Stage.Dispose();
        Log.Written.Disconnect(Record);
        Assert.Empty(_errors);
    }

    void IScene.Load() { }

    void IScene.Unload() { }

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            _errors.Add(entry.Message);
    }
}
