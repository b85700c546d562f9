/*
 * Sends presses, releases, drags and wheel turns through the pointer of a bare stage and checks
 * which reach a button or a scroll view. Input is queued by the test and handled as the host
 * steps, so the steps between calls decide what the canvas looks like when a press or release is
 * handled. The buttons share one click counter.
 */
namespace Tunnoks.Tests.Engine;

public sealed class UiInputTests
{
    /// <summary>
    /// xUnit makes a new instance for each test and each row of data, so the count starts at zero.
    /// </summary>
    private int _clicks;

    [Fact]
    public void Instant_and_shaky_clicks_all_count()
    {
        using var host = new BareStage();
        var button = NewButton();
        host.Canvas.Add(new ScrollView(new Column { button }).Sized(500, 500));

        // No step comes between the clicks, so all 40 presses and releases wait together. The
        // release lies a few units off the press, which must still count as a click and not as a
        // drag of the list.
        for (var i = 0; i < 20; i++)
        {
            host.Pointer.Press(button.ScreenRect.Center);
            host.Pointer.Release(button.ScreenRect.Center + new Vector2(4, -4));
        }
        host.Step(40);

        Assert.Equal(20, _clicks);
    }

    [Theory]
    [InlineData("plain picture above", true)]
    [InlineData("disabled button above", false)]
    [InlineData("blocker above, but sorted below", true)]
    [InlineData("blocker above, scaled to nothing", true)]
    [InlineData("group not interactable", false)]
    [InlineData("group switched off", false)]
    [InlineData("group switched off, button switched on", true)]
    [InlineData("clipped away", false)]
    public void What_decides_whether_a_click_arrives(string situation, bool arrives)
    {
        using var host = new BareStage();
        var group = host.Canvas.Add(new UiNode().Sized(400, 400));
        var button = group.Add(NewButton());
        // The arms only build the action, so nothing but the chosen arrangement touches the tree.
        // The last arm is the clipped case: the button is moved 400 up, out of a group 400 high.
        Action arrange = situation switch
        {
            "plain picture above" => () => group.Add(new Picture().Stretched()),
            "disabled button above" => () => group.Add(new Button { Interactable = false }.Stretched()),
            "blocker above, but sorted below" => () => group.Add(new Button { SortOrder = -1 }.Stretched()),
            "blocker above, scaled to nothing" => () => group.Add(new Button { Scale = 0 }.Stretched()),
            "group not interactable" => () => group.Interactable = false,
            "group switched off" => () => group.InputSwitch = false,
            "group switched off, button switched on" => () => (group.InputSwitch, button.InputSwitch) = (false, true),
            _ => () => (group.ClipsChildren, button.AnchoredPosition) = (true, new(0, 400)),
        };
        arrange();

        host.Click(button);

        Assert.Equal(arrives ? 1 : 0, _clicks);
    }

    [Fact]
    public void A_button_covered_between_press_and_release_is_not_clicked()
    {
        using var host = new BareStage();
        host.Pointer.Press(host.Canvas.Add(NewButton()).ScreenRect.Center);
        // Lets the press reach the button before the cover exists; without this step both would be
        // handled under the cover.
        host.Step();

        host.Canvas.Add(new UiNode { TakesHits = true }.Stretched());
        host.Pointer.Release();
        host.Step();

        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void A_drag_on_a_button_in_a_list_scrolls_and_glides_but_never_clicks()
    {
        using var host = new BareStage();
        var list = new Column { Children = [.. Enumerable.Range(0, 10).Select(_ => NewButton())] };
        var view = host.Canvas.Add(new ScrollView(list).Sized(500, 500));

        host.Drag(view.ScreenRect.Center, new(0, 60));
        var released = view.Offset;
        host.Play(3);

        Assert.Equal(0, _clicks);
        // The list must have followed the finger for the full 60, then glided at least 1 further
        // on its own.
        Assert.InRange(released, 60, view.Offset - 1);
    }

    [Fact]
    public void With_scrolling_off_a_list_ignores_the_player_but_obeys_code()
    {
        using var host = new BareStage();
        var view = host.Canvas.Add(new ScrollView(new UiNode().Sized(500, 1500)).Sized(500, 500));
        var reported = new List<float>();
        host.Step();
        // Connected after the first step, so that only changes made from here on are recorded.
        view.onValueChanged.Connect(reported.Add);
        host.Canvas.IsScrollingEnabled = false;

        host.Drag(view.ScreenRect.Center, new(0, 100));
        host.Pointer.TurnWheel(-1);
        host.Play(1);
        view.NormalizedPosition = -3;

        // The drag and the wheel report nothing. Code's -3 is held to 0, the far end: 1500 of
        // content in a view of 500 leaves an offset of 1000.
        Assert.Equal([0], reported);
        Assert.Equal(1000, view.Offset);
    }

    private Button NewButton() => new(() => _clicks++) { Size = new(200, 200) };
}
