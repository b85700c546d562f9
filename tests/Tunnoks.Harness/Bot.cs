using System.Runtime.CompilerServices;

namespace Tunnoks.Harness;

/// <summary>Plays the game by pointer alone: it does what the tutorial shows, and otherwise what it sees fit.</summary>
public sealed partial class Bot(TestGame game)
{
    /// <param name="seconds">The longest that it may take, in time played.</param>
    public void PlayUntil(Func<bool> goal, double seconds, [CallerArgumentExpression(nameof(goal))] string what = "")
    {
        var deadline = game.Clock.GetUtcNow().AddSeconds(seconds);
        while (!goal())
        {
            if (game.Clock.GetUtcNow() > deadline)
                throw new TimeoutException($"Still not so after {seconds} s of play: {what}. {Whereabouts}");
            MakeOneMove();
        }
    }

    public void MakeOneMove()
    {
        if (!FollowTutorial())
            PlayFreely();
    }
}
