namespace Tunnoks.Game.Art;

/// <summary>The sort orders of the UI, bottom to top. Each panel has its own, whoever was shown last.</summary>
public static class DrawOrder
{
    public const int Indicators = 20;
    public const int WorldButtons = 30;
    public const int Hud = 40;

    // A hand on the mine is drawn over the dock, which it may reach across, and under every screen that opens.
    public const int WorldHand = 45;
    public const int ShopList = 50;
    public const int ResourceBar = 60;
    public const int Dialogs = 70;
    public const int CardsScreen = 80;
    public const int UpgradeDialogs = 90;
    public const int Celebration = 100;
    public const int BuyDialogs = 110;
    public const int NotEnoughDialog = 120;
    public const int RewardScreens = 130;
    public const int AdNotices = 140;
    public const int FlyingIcons = 150;
    public const int TutorialDimmer = 160;
    public const int Highlighted = 170;
    public const int TutorialDialog = 180;
    public const int TutorialHand = 185;
    public const int RewardText = 190;
    public const int Ad = 200;
    public const int Fade = 210;
    public const int Curtain = 220;
}
