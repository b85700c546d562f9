/*
 * Builds the shop's list and its purchase dialogs as children of one node, and gives other code a
 * single place to reach them. List calls are forwarded to ShopSectionsPanel, while the dialogs are
 * handed out as properties for callers to drive. The elixir generator sits inside the list but is
 * told separately when the shop opens and closes.
 */
namespace Tunnoks.Game.Rewards;

/// <summary>The shop's list and its dialogs. It stays active while the list is hidden, as other flows use the dialogs.</summary>
public sealed class ShopUI : UiNode
{
    private const float MissingIconSize = 300;

    public ShopUI(
        CameraController cameraController,
        ShopItemsFactory shopItemsFactory,
        IndicatorFactory indicatorFactory,
        IAssets assets
    )
    {
        this.Stretched();
        // Created first, because the list's constructor puts it into a section.
        ElixirGenerator = assets.InstantiateTemplate(Template.Of<ElixirGeneratorShopSection>());
        ShopSectionsPanel = Add(new ShopSectionsPanel(cameraController, ElixirGenerator));
        BuyChestPanel = Add(new BuyFreeChestPanel(shopItemsFactory, indicatorFactory));
        BuyResourcePanel = Add(new BuyResourcePanel());
        BuyRealMoneyPanel = Add(new BuyRealMoneyShopItemPanel());
        BuyDisableAdPanel = Add(new BuyDisableAdPanel());
        NotEnoughResourcePanel = Add(new NotEnoughResourcePanel());

        ShopSectionsPanel.onCloseButtonClick.Connect(() =>
        {
            // The generator is told before listeners hear of the close.
            ElixirGenerator.OnShopClose();
            onShopCloseButtonClick.Raise();
        });
    }

    public Signal onShopCloseButtonClick { get; } = new();

    public ShopSectionsPanel ShopSectionsPanel { get; }

    public ElixirGeneratorShopSection ElixirGenerator { get; }

    public BuyFreeChestPanel BuyChestPanel { get; }

    public BuyResourcePanel BuyResourcePanel { get; }

    public BuyRealMoneyShopItemPanel BuyRealMoneyPanel { get; }

    public BuyDisableAdPanel BuyDisableAdPanel { get; }

    public NotEnoughResourcePanel NotEnoughResourcePanel { get; }

    /// <summary>
    /// A null sprite gives an inactive picture, so a caller can add the result without a check.
    /// </summary>
    public static Picture CreateNotEnoughResourceImage(Sprite? sprite) =>
        new(sprite, MissingIconSize) { Active = sprite is not null };

    public void ShowPanel(bool scrollToTop) => ShopSectionsPanel.Show(scrollToTop);

    public void HidePanel() => ShopSectionsPanel.Hide();

    public void ScrollToSection(ShopItemType type, bool isFastScroll, bool useFadeTransition) =>
        ShopSectionsPanel.ScrollToSection(type, isFastScroll, useFadeTransition);

    /// <summary>
    /// The section comes from the metadata, so SetMetaData has to run first, or the property
    /// throws.
    /// </summary>
    public void AddItem(ShopItemView view) => ShopSectionsPanel.AddItem(view, view.ShopItemMetaData.ShopItemType);

    public void RemoveShopItem(ShopItemView view) => ShopSectionsPanel.RemoveItem(view);

    public void RefreshSections() => ShopSectionsPanel.RefreshCanvas();

    /// <summary>
    /// ShowPanel does not do this, so code that opens the shop calls both.
    /// </summary>
    public void OnShopOpened() => ElixirGenerator.OnShopOpen();
}
