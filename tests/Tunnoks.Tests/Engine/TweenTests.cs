/*
 * Runs tween sequences on a bare stage, without a game, and checks values and callbacks at chosen
 * moments of played time. Nothing moves until the host is played or stepped.
 */
namespace Tunnoks.Tests.Engine;

public sealed class TweenTests
{
    [Fact]
    public void Each_tween_of_a_sequence_starts_from_where_the_one_before_ended()
    {
        using var host = new BareStage();
        var node = host.World.Add(new Node { Active = false });
        var calls = new List<string>();
        Tween
            .Sequence()
            .Append(node.TweenScale(3, 1).OnComplete(() => calls.Add("grown")))
            .Join(node.TweenAngles(new(0, 0, 720), 1))
            .AppendInterval(1)
            .AppendCallback(() => calls.Add("rested"))
            .Append(node.TweenScale(5, 1).SetEase(Ease.Linear))
            .OnComplete(() => calls.Add("done"));

        // Half a second into the last tween: it starts from the 3 the first one reached, so linear
        // easing gives 3 + (5 - 3) * 0.5 = 4.
        host.Play(2.5f);
        Assert.Equal(4, node.Scale, precision: 3);
        Assert.Equal(720, node.LocalAngles.Z);
        host.Play(0.5f);

        Assert.Equal(5, node.Scale);
        Assert.Equal(["grown", "rested", "done"], calls);
    }

    [Fact]
    public void A_sequence_killed_from_its_own_callback_stops_in_place()
    {
        using var host = new BareStage();
        var node = host.World.Add(new Node());
        var sequence = Tween.Sequence();
        // The tween after the callback takes no time, so a sequence that ran on would show at once
        // as scale 2, or 9.
        sequence.AppendCallback(sequence.Kill).Append(node.TweenScale(2, 0)).OnComplete(() => node.Scale = 9);

        host.Step(3);

        Assert.Equal(1, node.Scale);
    }

    [Fact]
    public void A_looping_sequence_calls_back_once_a_loop_and_only_unscaled_time_runs_at_scale_zero()
    {
        using var host = new BareStage();
        var (scaled, unscaled) = (0, 0);
        Tween.Sequence().AppendInterval(0.5f).AppendCallback(() => scaled++).Loop();
        Tween.Sequence().AppendInterval(0.5f).AppendCallback(() => unscaled++).Loop().Unscaled();

        // The extra tenth keeps clear of a loop's end: 1.1 seconds hold two loops, 2.1 unscaled
        // seconds hold four.
        host.Play(1.1f);
        Time.Scale = 0;
        host.Play(1);

        Assert.Equal((2, 4), (scaled, unscaled));
    }
}
