namespace Tunnoks.Game.Navigation;

/// <summary>The size of the crew, out of how many the mine has room for.</summary>
public sealed class GnomeCounter : Row
{
    private readonly Label _count = new(TextStyles.Small);

    public GnomeCounter()
        : base(spacing: 8)
    {
        Size = new(0, 52);
        Padding = new(12, 0, 20, 0);
        Children = [new Picture(Icons.Pickaxe, 42), _count];
        this.WithBackground(Boxes.Chip(ButtonStyle.Quiet));
    }

    public string Text => _count.Text;

    public void SetCount(int count, int maxCount)
    {
        _count.Text = $"{count}/{maxCount}";
        _count.Color = count < maxCount ? Color.White : Theme.Unaffordable;
    }
}
