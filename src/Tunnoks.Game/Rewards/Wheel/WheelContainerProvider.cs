/*
 * Draws the wheel, fills its sectors from slots and plays a spin. UpdateView puts a picture and a
 * text on the sectors; RotateToIndex turns the disc until the sector asked for is at the top,
 * celebrates it and raises SpinComplete. The caller chooses the outcome, as nothing here draws a
 * prize. Update derives the lights and the pointer from the time and the disc's angle.
 */
namespace Tunnoks.Game.Rewards;

/// <summary>The wheel itself: a turning disc of sectors under a pointer, in a rim of blinking lights.</summary>
public sealed class WheelContainerProvider : UiNode
{
    public const int OneSectionAngle = 45;
    public const float SpinSeconds = 3;

    private const int FullTurn = 360;
    private const int TurnsPerSpin = 11;
    private const float Diameter = 800;
    private const float PointerKickDegrees = 22;

    private static readonly ParticleStyle _confettiStyle = new(ParticleShape.Confetti)
    {
        Burst = 70,
        Life = (1.1f, 1.9f),
        Size = (22, 40),
        Speed = (500, 1500),
        Cone = 80,
        Gravity = 1300,
        Drag = 1.8f,
        Spin = (-500, 500),
        Colors = [Theme.Gold, Theme.Gem, Theme.Green, Theme.Potion, Theme.Alert, Color.White],
    };

    private readonly ParticleImage _confetti = new ParticleImage(_confettiStyle).CenteredOn(Anchor.Top, y: -160);
    private readonly Picture _disc = new(Icons.WheelDisc, Diameter);
    private readonly Picture _lights = new(Icons.WheelLights, Diameter);
    private readonly Picture _winner = new(Icons.WheelWin, Diameter) { Opacity = 0 };
    private readonly Picture _pointer = new Picture(Icons.WheelPointer) { Pivot = new(0.5f, 0.64f) }.Sized(104, 130);
    private readonly WheelOneObjectProvider[] _objects;
    private Tween? _spin;

    public WheelContainerProvider()
    {
        Size = new(Diameter);
        // 360 / 45 gives eight sectors, children of the disc, so they turn with it.
        _objects = [.. Enumerable.Range(0, FullTurn / OneSectionAngle).Select(AddSector)];
        _pointer.AnchoredPosition = new(0, Diameter / 2 + 6);
        Add(_disc);
        Add(_winner);
        Add(new Picture(Icons.WheelRim, Diameter));
        Add(_lights);
        Add(_pointer);
        Add(_confetti);
    }

    public Signal SpinComplete { get; } = new();

    /// <summary>The turn of the disc in degrees, anticlockwise. Whole turns are dropped when a spin starts.</summary>
    public float Turn => _disc.Angle;

    public void UpdateView(IReadOnlyList<WheelSlot> slots)
    {
        // Zip stops at the shorter list, so sectors beyond the last slot keep what they show.
        foreach (var (sector, slot) in _objects.Zip(slots))
        {
            // Tunnok slots have to branch off here, as GetImage throws for them.
            if (slot.IsTunnok)
                sector.SetTunnok(slot.Value, isSuper: slot.Type == WheelReward.SuperTunnok);
            else
                sector.SetImage(GetImage(slot));
            sector.SetText(GetText(slot));
        }
    }

    public async Task RotateToIndex(int index)
    {
        _winner.KillTweens();
        _winner.Opacity = 0;
        // The target below is an absolute angle, so leftover turns would shorten the next spin.
        _disc.Angle %= FullTurn;
        // A sector stands index * 45 degrees anticlockwise, so the disc stops that much short of
        // 11 turns. Index 3 ends at 3960 - 135 = 3825, a remainder of 225, and 225 + 135 brings
        // the sector to the top.
        _spin = _disc.TweenAngle(TurnsPerSpin * FullTurn - OneSectionAngle * index, SpinSeconds).SetEase(Ease.OutCubic);
        await Wait.Until(() => !_spin.IsRunning);

        GetObjectByIndex(index).Celebrate();
        _winner.TweenOpacity(1, 0.16f).PingPong(passes: 8);
        _confetti.Emitter.Play();
        SpinComplete.Raise();
    }

    public WheelOneObjectProvider GetObjectByIndex(int index) => _objects[index];

    /// <summary>
    /// Whole division: 100 / 45 gives sector 2. From 360 on, the index is out of range.
    /// </summary>
    public WheelOneObjectProvider GetObjectByRotation(int rotation) => _objects[rotation / OneSectionAngle];

    private static Sprite GetImage(WheelSlot slot) =>
        slot.Type switch
        {
            WheelReward.Gems => Icons.WheelGems,
            WheelReward.Time => Icons.WheelTime,
            _ => throw new ArgumentOutOfRangeException(nameof(slot), slot.Type, null),
        };

    public static string GetText(WheelSlot slot) =>
        slot.Type switch
        {
            WheelReward.Tunnok or WheelReward.SuperTunnok => Localization.Format("WheelTunnokLvl", slot.Value),
            WheelReward.Gems => Localization.Format("WheelGem", slot.Value),
            WheelReward.Time => Localization.Format("WheelTime", slot.Value),
            _ => $"{slot.Value}",
        };

    protected override void Update()
    {
        var blinksPerSecond = _spin is { IsRunning: true } ? 10 : 2;
        // The angle jumps between 0 and 22.5, half a sector.
        _lights.Angle = (long)(Time.Elapsed * blinksPerSecond) % 2 * OneSectionAngle / 2f;

        // The pegs stand between the sectors; each pushes the pointer aside as it passes.
        var fromPeg = MathF.Abs(Turn % OneSectionAngle - OneSectionAngle / 2f);
        // At a turn of 22.5 a peg is under the pointer and the kick is the full 22 degrees; at
        // 27.5 it is half, 11, and from 10 degrees away the pointer hangs straight.
        _pointer.Angle = -PointerKickDegrees * Math.Max(0, 1 - fromPeg / 10);
    }

    private WheelOneObjectProvider AddSector(int index) =>
        _disc.Add(new WheelOneObjectProvider { Angle = index * OneSectionAngle });
}
