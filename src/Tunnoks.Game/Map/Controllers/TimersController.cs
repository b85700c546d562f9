namespace Tunnoks.Game.Map;

/// <summary>Keeps the timer of each rock running at the summed damage of the Tunnoks that dig it.</summary>
public sealed class TimersController(MapController mapController, IMineObjectsInfoProvider mineObjectsInfoProvider)
{
    private readonly HashSet<TimeIndicatorComponent> _activeTimers = [];

    public void RefreshTimers()
    {
        foreach (var timer in _activeTimers)
            timer.SetFillPerSecond(0);
        _activeTimers.Clear();

        foreach (var tunnok in mapController.TunnoksCellMap.Tunnoks)
        {
            if (tunnok.ActiveRock is not { TimerComponent: { } timer } rock)
                continue;
            _activeTimers.Add(timer);
            timer.AddFillPerSecond(
                mineObjectsInfoProvider.GetTunnokDamage(tunnok.MineObjectData.level, rock.MineObjectData.level)
            );
        }
    }
}
