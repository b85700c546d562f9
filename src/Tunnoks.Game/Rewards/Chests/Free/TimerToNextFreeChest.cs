using System.Globalization;

namespace Tunnoks.Game.Rewards;

/// <summary>Counts down to the next free chest, or shows the stock once it is full.</summary>
public sealed class TimerToNextFreeChest : Picture
{
    private readonly Row _timeLeftBlock;
    private readonly Row _fullBlock;
    private readonly Label _itemCountText;
    private FreeChestShopItemData? _chest;
    private int? _shownStock;
    private long? _shownSecond;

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
        (_chest, _shownStock, _shownSecond) = (chest, null, null);
        Tick();
    }

    public void Tick()
    {
        if (_chest is null)
            return;

        (_fullBlock.Active, _timeLeftBlock.Active) = (IsChestsValueMax, !IsChestsValueMax);
        if (IsChestsValueMax)
            ShowStock(_chest.ItemCount);
        else
            ShowTimeLeft(_chest.TimeToNextChest);
    }

    /// <summary>The wait as the shop shows it: hours, minutes and seconds, after the whole days if there are any.</summary>
    private static string FormatTimeLeft(TimeSpan left) =>
        left.Days > 0 ? $"{left.Days}{Localization.GetTranslation("DayAbbreviated")} {Clock(left)}" : Clock(left);

    private static string Clock(TimeSpan left) => left.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    // The shop ticks every frame, but the texts change only with the stock and with the shown second.
    private void ShowStock(int stock)
    {
        if (stock == _shownStock)
            return;
        _shownStock = stock;
        _itemCountText.Text = $"x{stock}";
    }

    private void ShowTimeLeft(TimeSpan left)
    {
        var second = (long)left.TotalSeconds;
        if (second == _shownSecond)
            return;
        _shownSecond = second;
        TimeLeftText.Text = FormatTimeLeft(left);
    }
}
