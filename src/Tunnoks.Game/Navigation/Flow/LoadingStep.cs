namespace Tunnoks.Game.Navigation;

internal static class LoadingStep
{
    /// <summary>Lets the curtain draw a frame, then moves its bar on to <paramref name="progress"/>.</summary>
    public static async Task Next(float progress)
    {
        await Wait.Frame;
        LoadingCurtain.RegisterCheckPoint(progress);
    }
}
