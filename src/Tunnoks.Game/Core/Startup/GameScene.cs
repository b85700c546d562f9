namespace Tunnoks.Game.Core;

/// <summary>The one scene of the game. Each load builds everything anew from the save files.</summary>
public sealed class GameScene(GameOptions options, PlatformServices platform) : ServiceScene
{
    public override string Name => "Game";

    public override void Load()
    {
        var stage = Stage.Current;
        var curtain = stage.Canvas.Add(new LoadingCurtain());
        Context = new(new MainInstaller(options, platform), new MineSceneInstaller(curtain), new MapInstaller());

        stage.World.Add(new PreemptANRs(platform.StallSupervisor, platform.Analytics.Metrics));
        stage.World.Add(new Preloader(Context, platform)).Run().Forget();
    }
}
