/*
 * Adds the chest kind to an offer, read from the row's extra type. A kind that does not parse
 * stops the constructor, so a finished chest offer never carries None.
 */
namespace Tunnoks.Game.Rewards;

public class ChestShopItemMetaData : ShopItemMetaData
{
    public ChestShopItemMetaData(Json row)
        : base(row)
    {
        var name = row[JsonKeys.ExtraItemType];
        ChestType = name.EnumOrDefault<ChestType>();
        if (ChestType == ChestType.None)
        {
            throw new InvalidDataException(
                $"Cannot parse chest type for chest shop item {row[JsonKeys.ShopItemType].Text}, {name.Text}"
            );
        }
    }

    public ChestType ChestType { get; }

    public override Json ToJson()
    {
        var json = base.ToJson();
        json[JsonKeys.ChestType] = (int)ChestType;
        return json;
    }
}
