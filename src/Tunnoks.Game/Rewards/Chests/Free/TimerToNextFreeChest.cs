using System.Globalization;

namespace Tunnoks.Game.Rewards;

/// <summary>Counts down to the next free chest, or shows the stock once it is full.</summary>
public sealed class TimerToNextFreeChest : Picture
{
    private readonly Row _timeLeftBlock;
    private readonly Row _fullBlock;
    private readonly Label _itemCountText;
    private FreeChestShopItemData? _chest;

    public TimerToNextFreeChest(float width)
        : base(Boxes.Pill)
    {
        Size = new(width, 80);
        var captionRoom = width - 270;
        _timeLeftBlock = Add(
            new Row(Theme.SmallGap)
            {
                new TextLocalization("NextFreeChestIn", TextStyles.Note) { MaxWidth = captionRoom },
                new Picture(Icons.Clock, 50),
                (TimeLeftText = new Label(TextStyles.Body) { Alignment = Anchor.Left }.Sized(170, 50)),
            }
        );
        _fullBlock = Add(
            new Row(Theme.SmallGap)
            {
                new TextLocalization("FreeChestsFull", TextStyles.Note),
                (_itemCountText = new Label(TextStyles.Body)),
            }
        );
        _timeLeftBlock.Active = _fullBlock.Active = false;
    }

    public Label TimeLeftText { get; }

    public bool IsChestsValueMax => _chest is { IsFull: true };

    public void SetFreeChestData(FreeChestShopItemData chest)
    {
        _chest = chest;
        Tick();
    }

    public void Tick()
    {
        if (_chest is null)
            return;

        (_fullBlock.Active, _timeLeftBlock.Active) = (IsChestsValueMax, !IsChestsValueMax);
        if (IsChestsValueMax)
            _itemCountText.Text = $"x{_chest.ItemCount}";
        else
            TimeLeftText.Text = _chest.TimeToNextChest.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
    }
}
