/*
 * Plays the show that goes with a reward: copies of an indicator's icon pop up around the
 * collecting point, then fly to the indicator one after another. CollectResources takes the copies
 * from a pool, Spawn scatters them, Fly queues each flight, and Land hides the copy and makes the
 * home icon bounce. Timing and scatter come from the config; the amount decides just how many
 * icons fly.
 */
namespace Tunnoks.Game.Navigation;

/// <summary>Bursts a handful of an indicator's icons from where a reward was collected, and flies them home.</summary>
public sealed class ResourceIndicatorAnimator
{
    private const int IconsMadeUpFront = 10;
    private const float StartScale = 0.3f;
    private const float SmallestScale = 0.55f;
    private const float LargestScale = 0.75f;
    private const float LandingScale = 1.22f;
    private const float LandingDuration = 0.18f;

    private readonly Picture _home;
    private readonly Camera _camera;
    private readonly ResourceIndicatorConfigData _config;
    private readonly PoolMono<Picture> _icons;

    public ResourceIndicatorAnimator(
        ResourceIndicator indicator,
        UIRoot uiRoot,
        Camera camera,
        ResourceIndicatorConfigData config
    )
    {
        (_home, _camera, _config) = (indicator.Image, camera, config);
        _icons = new(() => new Picture(_home.Sprite) { Size = _home.Size }, IconsMadeUpFront, uiRoot.ContainerForPool)
        {
            AutoExpand = true,
        };
    }

    public Signal<ResourceMineObjectData> onResourceCollected { get; } = new();

    public Task CollectResources(ResourceMineObjectData? resourceData, Vector3 position, PositionType positionType) =>
        resourceData is null || resourceData.Value <= 0
            ? Task.CompletedTask
            : CollectResources(
                resourceData.Value,
                position,
                positionType,
                () => onResourceCollected.Raise(resourceData)
            );

    /// <summary>Calls back and ends after one flight's time, while the icons are still in the air.</summary>
    public async Task CollectResources(BigInteger amount, Vector3 position, PositionType positionType, Action callback)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(amount);

        // The minimum is taken before the cast, so a huge amount cannot overflow the int: with a
        // maximum of 10, an amount of 3 gives 3 icons and 5000 gives 10.
        var count = (int)BigInteger.Min(amount, _config.maxElementsCount);
        var start = _camera.ViewportPointOf(position, positionType);
        // ToList makes Spawn run once per icon; a lazy query would take new icons from the pool
        // each time it was read.
        var icons = Enumerable
            .Range(0, count)
            .Select(_ => Spawn(start))
            .OrderByDescending(icon => icon.SiblingIndex)
            .ToList();

        // The icons share one flight time, measured from the first of them: 8 units at speed 16
        // take 0.5 seconds.
        var moveTime = Vector3.Distance(icons[0].Position, _home.Position) / _config.speed;
        // Starts are staggered: with a wait of 0.3, 0.3 between first and last, and 10 icons, the
        // delays run from 0.3 to 0.57 seconds.
        for (var i = 0; i < count; i++)
            Fly(icons[i], moveTime, delay: _config.waitTime + _config.timeBetweenFirstAndLastElement / count * i);

        await Wait.Seconds(moveTime);
        callback();
    }

    private Picture Spawn(Vector2 start)
    {
        var icon = _icons.GetFreeElement();
        // Half the wait, so the scatter has ended before the first flight takes over the icon's
        // position.
        var spreadTime = _config.waitTime / 2;
        icon.LocalPosition = UIRoot.PointAt(start);
        icon.TweenLocalPosition(
            UIRoot.PointAt(start + Rng.Cosmetic.InUnitCircle() * _config.maxShiftPercent),
            spreadTime
        );
        icon.Scale = StartScale;
        icon.TweenScale(Rng.Cosmetic.Range(SmallestScale, LargestScale), spreadTime).SetEase(Ease.OutBack);
        return icon;
    }

    private void Fly(Picture icon, float moveTime, float delay) =>
        Tween
            .Sequence(icon)
            .AppendInterval(delay)
            .Append(
                icon.TweenPosition(_home.Position, moveTime)
                    .SetEase(_config.useAnimationCurve ? _config.animationCurve : _config.ease)
            )
            .OnComplete(() => Land(icon));

    private void Land(Picture icon)
    {
        icon.Active = false;
        // Icons can land closer together than a bounce lasts, so a running bounce is stopped
        // before the next one starts.
        _home.KillTweens();
        _home.Scale = LandingScale;
        _home.TweenScale(1, LandingDuration);
    }
}
