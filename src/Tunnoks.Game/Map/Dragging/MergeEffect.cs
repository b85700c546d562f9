namespace Tunnoks.Game.Map;

/// <summary>The glow around an object while its twin is held over it.</summary>
public sealed class MergeEffect(IVfxService vfxService)
{
    private IVfxObject? _glow;
    private Routine? _hideRoutine;

    public void Show(Vector3 position)
    {
        _hideRoutine?.Stop();
        if (_glow is not null)
        {
            _glow.SetPosition(position);
            return;
        }
        _glow = vfxService.Get(VfxType.GnomeMerge, position);
        _glow.IsLooping = true;
        _glow.Play();
    }

    /// <summary>Waits a step, because every move of the pointer undoes the preview and shows it again.</summary>
    public void Hide()
    {
        _hideRoutine?.Stop();
        if (_glow is not null)
            _hideRoutine = Routine.Start(StopNextStep());
    }

    public void Stop()
    {
        _glow?.Stop();
        _glow = null;
    }

    private IEnumerator<Wait> StopNextStep()
    {
        yield return Wait.Frame;
        Stop();
    }
}
