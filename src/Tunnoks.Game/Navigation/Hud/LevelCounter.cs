/*
 * Shows the mine's number on a sign: SetLevel starts a routine that writes the text one frame
 * later, and a newer call first stops the one still pending, so the last number given wins.
 */
namespace Tunnoks.Game.Navigation;

/// <summary>The mine's number, on a sign that hangs on the cave wall.</summary>
public sealed class LevelCounter : Picture
{
    private readonly Label _number = new(TextStyles.Amount with { Size = 58 });
    private Routine? _setLevelRoutine;

    public LevelCounter()
        : base(Icons.MineSign)
    {
        Size = new(132, 165);
        Add(
            new TextLocalization("Mine", TextStyles.Small with { Size = 30, Color = Theme.Cream })
                .Sized(116, 34)
                .At(Anchor.Top, y: -48)
        );
        Add(_number.Sized(100, 62).At(Anchor.Top, y: -80));
    }

    /// <summary>
    /// Keeps returning the earlier number until the routine has run.
    /// </summary>
    public string Text => _number.Text;

    public void SetLevel(int level)
    {
        _setLevelRoutine?.Stop();
        _setLevelRoutine = StartRoutine(WriteNextFrame(level));
    }

    private IEnumerator<Wait> WriteNextFrame(int level)
    {
        yield return Wait.Frame;
        _number.Text = level.ToString();
    }
}
