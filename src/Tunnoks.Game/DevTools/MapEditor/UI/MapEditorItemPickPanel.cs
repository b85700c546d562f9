/*
 * Builds the sheet of placeable objects and reports which one was picked. The constructor lays out
 * an empty, hidden sheet, and Initialize fills its grid with a button for each template. It should
 * run once, as a second call would add the buttons again. A click raises onAddItemClick with the
 * template; MapEditorUI passes that on and closes the sheet.
 */
namespace Tunnoks.Game.DevTools;

/// <summary>The palette: a sheet that slides up with everything that can be placed.</summary>
public sealed class MapEditorItemPickPanel : UiNode
{
    private const float SheetHeight = 1120;

    private readonly MineObjectsFactory _mineObjectsFactory;
    private readonly Grid _items = new(columns: 4, Theme.SmallGap);

    public MapEditorItemPickPanel(MineObjectsFactory mineObjectsFactory)
    {
        _mineObjectsFactory = mineObjectsFactory;
        this.Stretched();
        SortOrder = DrawOrder.Dialogs;

        var sheet = new Picture(Boxes.VioletPanel) { TakesHits = true, Active = false }
            .Sized(0, SheetHeight)
            .Across(Anchor.Bottom, -10, -50);
        List = sheet.Add(new ScrollView(_items).Stretched(new Insets(30, 90, 30, 50)));
        sheet.Add(
            new Ribbon(Localization.GetTranslation("EditorObjects"), ButtonStyle.Upgrade, 640).CenteredOn(Anchor.Top)
        );
        CloseButton = sheet.Add(IconButton.Close().CenteredOn(Anchor.TopRight, -90));
        HidablePanel = Add(new HidableRectTransform(sheet, new(0, -SheetHeight)));
        // MapEditorUI counts the map as covered while the sheet is active, so the palette has to
        // start hidden.
        HidablePanel.Hide();
    }

    public Signal<MineObjectTemplate> onAddItemClick { get; } = new();

    public HidableRectTransform HidablePanel { get; }
    public ScrollView List { get; }
    public Button CloseButton { get; }

    public void Initialize()
    {
        foreach (var template in _mineObjectsFactory.GetTemplatesForMapEditor())
        {
            var button = _items.Add(new MapEditorItemPickButton(template, _mineObjectsFactory));
            // The loop variable is new in each pass, so each button raises its own template.
            button.onClick.Connect(() => onAddItemClick.Raise(template));
        }
    }
}
