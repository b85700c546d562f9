/*
 * Builds a chest around its model and switches the lid, the treasure and the inner light together.
 * Open, Close and their immediate forms all end in SetOpen, the first two after a short delay held
 * in _chestSequence. A new request cancels one still waiting, so the last call wins. IsOpen
 * therefore changes when SetOpen runs, not when Open is called.
 */
namespace Tunnoks.Game.Rewards;

/// <summary>A chest as the screens show it: turned a little aside, with light inside.</summary>
public sealed class UIChest : Node
{
    private const float OpeningDelay = 0.1f;
    private const float OpeningSeconds = 0.6f;
    private const float Yaw = 20;

    private readonly ChestAnimator _chestAnimator;
    private readonly ParticleEmitter _insideShining;
    private readonly Node _treasure;
    private Tween? _chestSequence;

    /// <param name="openAngle">How far the lid swings, in degrees.</param>
    public UIChest(ChestModel model, float openAngle)
    {
        Light = model.Light;
        _treasure = model.Treasure;
        model.LocalAngles = new(0, Yaw, 0);
        Add(model);
        _insideShining = Add(new ParticleEmitter(ChestEffects.InsideShining(model.Light)) { Loops = true });

        // It crouches, then jumps as the lid flies up.
        var opening = new Clip(OpeningSeconds)
            .Turn(model.Lid, (0, 0, 0, 0), (0.2f, 0, 0, 0), (0.8f, openAngle, 0, 0, Ease.OutBack), (1, openAngle, 0, 0))
            .Scale(
                model,
                (0, 1),
                (0.2f, 1.1f, 0.82f, 1.1f),
                (0.42f, 0.95f, 1.12f, 0.95f),
                (0.7f, 1.03f, 0.96f, 1.03f),
                (1, 1)
            )
            .Move(model, (0, 0), (0.2f, 0), (0.42f, 0, 0.08f, 0), (0.66f, 0), (1, 0));
        var animator = new Animator { SkipFlag = ChestAnimator.PlayImmediately }
            .Default(new Clip(OpeningSeconds))
            .While(ChestAnimator.IsOpenFlag, opening);
        _chestAnimator = AddComponent(new ChestAnimator(AddComponent(animator)));
    }

    public bool IsOpen => _chestAnimator.IsOpen;

    public Color Light { get; }

    public void Open() => AfterDelay(() => SetOpen(true, immediately: false));

    /// <summary>
    /// Shares only the delay with Open: once it has passed, the lid snaps shut without an
    /// animation.
    /// </summary>
    public void Close() => AfterDelay(CloseImmediately);

    public void OpenImmediately() => SetOpen(true, immediately: true);

    public void CloseImmediately() => SetOpen(false, immediately: true);

    protected override void OnEnable()
    {
        // A shut chest that is enabled again must stay dark.
        if (IsOpen)
            _insideShining.Play();
    }

    private void AfterDelay(Action change)
    {
        _chestSequence?.Kill();
        _chestSequence = Tween.Sequence(this).AppendInterval(OpeningDelay).OnComplete(change);
    }

    private void SetOpen(bool isOpen, bool immediately)
    {
        // Without this, Open followed at once by CloseImmediately would still open the chest 0.1 s
        // later.
        _chestSequence?.Kill();
        // ChestAnimator turns this flag on whenever it is enabled, so an animated opening has to
        // turn it off each time.
        _chestAnimator.SetPlayImmediately(immediately);
        _chestAnimator.SetOpen(isOpen);

        // The loot would show through a shut lid.
        _treasure.Active = isOpen;
        if (isOpen)
        {
            _insideShining.Play();
            return;
        }
        // Stopping ends the flow of new particles; clearing removes those already out, which would
        // hang over the shut lid.
        _insideShining.Stop();
        _insideShining.Clear();
    }
}
