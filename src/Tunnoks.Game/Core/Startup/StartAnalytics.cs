namespace Tunnoks.Game.Core;

/// <summary>The events that each start of the process sends.</summary>
internal static class StartAnalytics
{
    private const int StreakToReport = 7;

    public static void ReportLaunch()
    {
        if (InstallTimeService.IsNewUser)
            Send("App_Install");
        Send("App_Lunches");
        foreach (var (experiment, group) in ABTestService.Group)
            Send($"AB_{experiment}_Group{group}");
    }

    /// <summary>Counts the days in a row, by the player's own calendar, on which the game was started.</summary>
    public static void LoginDayAnalytics(TunnoksPlayer player)
    {
        var date = LocalTime.Now.Date;
        var today = MidnightOf(date);
        if (player.LastLoginDay == today)
            return;

        Send("1st_login_daily");
        var wasHereYesterday = player.LastLoginDay == MidnightOf(date.AddDays(-1));
        player.LoginDaysInRow = wasHereYesterday ? player.LoginDaysInRow + 1 : 0;
        if (player.LoginDaysInRow == StreakToReport)
        {
            Send("achieve_RR7");
            player.LoginDaysInRow = 0;
        }
        player.LastLoginDay = today;
    }

    private static long MidnightOf(DateTime date) => LocalTime.ToUnixSeconds(date);

    private static void Send(string name) => new AnalyticsEventInfo(name).Send();
}
