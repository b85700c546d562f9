/*
 * Advance adds the time step to each tween that no sequence holds and seeks it there; a sequence
 * seeks its own items. Finished, killed and nested tweens leave the list after the pass.
 */
namespace Tunnoks.Engine.Tweening;

/// <summary>Moves the tweens of a scene on, in the order they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Advance()
    {
        // The count is fixed first, so a tween added by a callback waits for the next pass.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.IsNested)
                continue;
            try
            {
                tween.Elapsed += tween.IsUnscaled ? Time.UnscaledDelta : Time.Delta;
                tween.Seek(tween.Elapsed);
            }
            catch (Exception exception)
            {
                // Killed, it cannot throw again next frame, and the rest still advance.
                tween.Kill();
                Log.Exception(exception);
            }
        }
        _tweens.RemoveAll(static tween => tween.IsNested || !tween.IsRunning);
    }

    public void KillAllOf(Behaviour target)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Target == target && !tween.IsNested)
                tween.Kill();
        }
    }

    public void Clear()
    {
        foreach (var tween in _tweens)
            tween.Kill();
        _tweens.Clear();
    }
}
