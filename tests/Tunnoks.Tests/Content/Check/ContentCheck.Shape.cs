/*
 * Describes which keys the constants config must have and which values each may take.
 * ConstantsShape joins the lists of the Blocks methods into one Record; each Field pairs a key
 * with a Shape, which is a check to run on an Entry. These shapes look at single values, rows and
 * tables, while the production and reward checks compare tables with each other. The config must
 * already be in _constants when the shape is built, because MysteryBlocks reads a setting from it.
 * The arrays of shafts, cannons, chests and rarities also serve the other checks.
 */
using static Tunnoks.Tests.Content.Shapes;

namespace Tunnoks.Tests.Content;

internal sealed partial class ContentCheck
{
    /// <summary>
    /// Together with MinutesInDay this gives the upper bounds in ShopBlocks; each is used minus 1,
    /// so a full day is already too much.
    /// </summary>
    private const int SecondsInDay = 86_400;
    private const int MinutesInDay = 1_440;

    // The shop marks a generator that has run this long, so a shorter window never gets its marker.
    private const int ElixirMarkerSeconds = 14_400;

    // The largest whole number up to which a float holds them all.
    private const int ExactInFloat = 1 << 24;

    /// <summary>
    /// Counts up from AutoShaftFirst, so the six shaft types must keep consecutive numbers in the
    /// enum.
    /// </summary>
    private static readonly MineObjectType[] _namedShafts =
    [
        .. Enumerable.Range(0, 6).Select(index => MineObjectType.AutoShaftFirst + index),
    ];
    /// <summary>
    /// The order is part of the rule: the forge must list its cannons this way, and _cannonRewards
    /// is matched to them by position.
    /// </summary>
    private static readonly MineObjectType[] _cannons =
    [
        MineObjectType.FreeTunnokCannon,
        MineObjectType.MysteryBoxCannon,
    ];

    // The free cannon's barrel holds a Tunnok; the mystery cannon's contents are drawn when it fires.
    private static readonly MineObjectType[] _cannonRewards = [MineObjectType.Tunnok, MineObjectType.Empty];
    /// <summary>
    /// Both ends are included, and the range goes by enum number, so a chest type numbered between
    /// them would count as plain.
    /// </summary>
    private static readonly ChestType[] _plainChests =
    [
        .. Enum.GetValues<ChestType>().Where(type => type is >= ChestType.Wooden and <= ChestType.Mythical),
    ];
    /// <summary>
    /// GetValues sorts by number, so the slice drops the lowest value of the enum.
    /// </summary>
    private static readonly UpgradeCardRarity[] _rarities = Enum.GetValues<UpgradeCardRarity>()[1..];

    private static Field Level => new("level", Whole(1));
    /// <summary>
    /// Other checks read the key from here, so the name of the coefficient is spelled in one place.
    /// </summary>
    private static Field Elixir => new("elixirFormulaCoefficient", Positive);
    /// <summary>
    /// Only Common has to be present. Another rarity with no cards is left out, not written as 0,
    /// because a count that is present must be at least 1.
    /// </summary>
    private static Field[] ChestContents =>
        [Elixir, .. _rarities.Select(rarity => new Field($"{rarity}", Whole(1), rarity != UpgradeCardRarity.Common))];

    /// <summary>
    /// Call this anew for each run: ServiceBlocks puts a set of seen ids into the shape, and a
    /// second run of the same shape would report them all as repeated.
    /// </summary>
    private Shape ConstantsShape() =>
        Record([
            .. DiggingBlocks(),
            .. ProductionBlocks(),
            .. MysteryBlocks(),
            .. CardBlocks(),
            .. ShopBlocks(),
            .. ServiceBlocks(),
        ]);

    /// <summary>
    /// In the two tables that end in LastWeight the weights run across the columns of a row, so the
    /// first column must be at least 1 and the last may not be 1. CheckWeights applies the same
    /// rule down the rows of other tables. A levelDifference may be negative, hence int.MinValue as
    /// its lower bound. RockRewards may omit the elixir coefficient, and ElixirCoefficients then
    /// skips that row.
    /// </summary>
    private static Field[] DiggingBlocks() =>
        [
            new(
                "TunnoksInfo",
                Table(
                    new("priceFirstValue", Whole(1)),
                    new("priceMultiplier", Above(1)),
                    new("increaseLevelEachUpgrade", Whole(2)),
                    new("maxCount", Whole(2))
                )
            ),
            new("TunnoksDamagePerSecond", Table(Level, new("damagePerSecond", Positive))),
            new("TunnokModelsUpgrades", Table(Level, new("upgradeType", OneOf(Enum.GetNames<GnomeUpgradeType>())))),
            new("DamageModifier", Table(new("levelDifference", Whole(int.MinValue)), new("modifier", Above(-1)))),
            new("DynamiteDamage", Table(new Field("dynamiteDamage", Positive))),
            new("RockDestructionTime", Table(Level, new("destructionValue", Positive))),
            new("ShaftDestructionTime", Table(Level, new("destructionValue", Positive))),
            new(
                "RockRewards",
                Table(
                    Level,
                    new("goldReward", Whole(1)),
                    new("barrelShaftLevelMultiplier", Positive),
                    new("gemsReward", Whole(1)),
                    Elixir with
                    {
                        IsOptional = true,
                    }
                )
            ),
            new("RockSpecialRewardChances", Table(Level, new("chanceOfSpecialReward", Whole(1, 100)))),
            new(
                "RockSpecialRewardTypeChances",
                Table(Level, new("pots", Whole(1)), new("gems", Whole(0)), new("chest", LastWeight))
            ),
            new("RockSpecialRewardGemsCount", PairTable(Level, new("rockLevel", Whole(1)), new("count", Whole(1)))),
            new("RockSpecialRewardPotsCount", Record(Elixir)),
            new(
                "RockSpecialRewardChestChances",
                Table(Level, new("wooden", Whole(1)), new("iron", Whole(0)), new("silver", LastWeight))
            ),
        ];

    /// <summary>
    /// The text must be a name in T and also the name of a file: a card sprite called Pick would
    /// need Art/Cards/Pick.svg.
    /// </summary>
    private static Shape Picture<T>(string folder)
        where T : struct, Enum =>
        entry =>
        {
            Named<T>()(entry);
            entry.Require(ContentFolder.Exists($"Art/{folder}/{entry.Text}.svg"), "has no picture");
        };

    // A desktop game has no store to update from.
    private static void Off(Entry flag) =>
        flag.Require(flag.Json.Kind == JsonKind.Boolean && !flag.Json.Bool, "must be false");

    /// <summary>
    /// 0 is accepted as a plain way to switch the last choice off, and 2 or more can be drawn. Only
    /// 1 is refused, since it looks like a chance but gives none.
    /// </summary>
    private static void LastWeight(Entry weight)
    {
        Whole(0)(weight);
        weight.Require(weight.Int != 1, "a last weight of 1 is never drawn");
    }

    /// <summary>
    /// Shafts and cannons share the AutoShaftRewards table but not its columns, so two row shapes
    /// are prepared and one is chosen for each row.
    /// </summary>
    private static Field[] ProductionBlocks()
    {
        Field shaft = new("autoShaftType", OneOf([MineObjectType.BarrelShaft, .. _namedShafts]));
        // The multiplier stops at 16,777,216, beyond which a float starts to skip whole numbers.
        // The price may use the full range of a double.
        var shaftRow = Record(
            shaft,
            new("rewardMultiplier", Whole(1, ExactInFloat)),
            new("fillTime", Positive),
            new("firstPrice", Whole(1, double.MaxValue)),
            new("priceMultiplier", Above(1))
        );
        // No price fields here; CheckMystery tells shafts from cannons by that. A plain Word is
        // enough for the type, because this shape is only used once the type is known to be a
        // cannon.
        var cannonRow = Record(new("autoShaftType", Word), new("fillTime", Positive));
        // A row whose type is no cannon gets the shaft shape, so a wrong type is caught there by
        // OneOf. In ElixirGenerator the lowest accepted ElixirMaxGeneratorTime is 14,401, one
        // second past the marker.
        return
        [
            new(
                "AutoShaftRewards",
                ListOf(
                    row => (_cannons.Contains(row[shaft.Key].As<MineObjectType>()) ? cannonRow : shaftRow)(row),
                    shaft.Key
                )
            ),
            new("AutoShaftUpgradeMultipliers", PairTable(shaft, Level, new("multiplier", Whole(1)))),
            new(
                "AutoShaftUpdateRequirements",
                PairTable(shaft, Level, new("cardRarity", Named<UpgradeCardRarity>()), new("cardLevel", Whole(1)))
            ),
            new(
                "ElixirGenerator",
                Record(
                    new("ElixirGenerationInterval", Whole(1)),
                    new("ElixirMaxGeneratorTime", Whole(ElixirMarkerSeconds + 1)),
                    new("ElixirBoostSeconds", Whole(1)),
                    new("ElixirBoostCost", Whole(1)),
                    new("ElixirGeneratedAmount", Table(Level, new("Value", Word)))
                )
            ),
        ];
    }

    /// <summary>
    /// The columns depend on the config itself: a mysteryRewardsCycleHours of 4 makes three hour
    /// columns mandatory in both weighted tables. The setting is read here before its own shape has
    /// been checked, so MysteryHours has to cope with values below 2.
    /// </summary>
    private Field[] MysteryBlocks()
    {
        Field kind = new("rewardType", Named<MysteryRewardType>());
        // A weight of 0 is fine in a middle row; the stricter rules for the first and last row
        // come later, in CheckWeights.
        Field[] hours = [.. MysteryHours().Select(key => new Field(key, Whole(0)))];
        return
        [
            new(
                "MysteryRewardSettings",
                Table(new("mysteryRewardsCycleHours", Whole(2)), new("goldsRewardsInAllAutoshaftsSeconds", Whole(1)))
            ),
            new("MysteryRewardsChances", Table([kind, .. hours, new("adRewardChance", Whole(0, 100))])),
            new("MysteryGoldRewardRandomMultipliers", Table([new("multiplier", Whole(1)), .. hours])),
            new(
                "MysteryGoldRewardMineLevelMultipliers",
                Table(new("mineLevel", Whole(1)), new("multiplier", Positive))
            ),
            new("MysteryPotionsReward", Table(Elixir, new("chance", Whole(0)))),
            new(
                "MysteryTunnokReward",
                Table(new("maxPlayerTunnokLevelLessThen", Whole(1)), new("tunnokLevel", Whole(1)))
            ),
            new("MysteryAdRewards", Table(kind, Optional("value", Whole(1)), Elixir with { IsOptional = true })),
        ];
    }

    /// <summary>
    /// The three upgrade tables share their cost columns, and the reward tables share
    /// ChestContents, so a change to either reaches all of them.
    /// </summary>
    private Field[] CardBlocks()
    {
        // Costs begin at level 2, matching CheckCard, which expects the first upgrade row to be
        // that level. Pots may cost 0, but at least one card is needed.
        Field[] cost = [new("level", Whole(2)), new("cardsNeed", Whole(1)), new("potsNeed", Whole(0))];
        Field chest = new("chestType", OneOf(_plainChests));
        var guaranteed = Optional("exactlyIdCardGuaranteed", Word);
        // Common and uncommon multipliers must be whole numbers from 2, as CheckCard accepts only
        // shaft income cards there. Special cards take any number here, because some need negative
        // values; CheckCard then judges each by its effect. A tunnokDiscount stops at 99, so it
        // never reaches the full price.
        return
        [
            new(
                "UpgradeCards",
                Table(
                    new("id", Whole(0)),
                    new("cardRarity", Named<UpgradeCardRarity>()),
                    new("mineLevelRequired", Whole(1)),
                    new("cardSubjectType", Named<MineObjectType>()),
                    new("cardEffectType", Named<UpgradeCardEffectType>()),
                    new("mathOperation", Named<UpgradeCardOperation>()),
                    new("symbol", AnyText),
                    new("spriteType", Picture<CardSpriteType>("Cards")),
                    new("cardName", TextId),
                    new("cardDescription", TextId),
                    new("cardSubjectText", TextId),
                    new("cardEffectText", TextId)
                )
            ),
            new("CommonCardsUpgrades", Table([.. cost, new("multiplier", Whole(2))])),
            new("UncommonCardsUpgrades", Table([.. cost, new("multiplier", Whole(2))])),
            new("SpecialCardsUpgrades", PairTable([new("cardId", Whole(0)), .. cost, new("multiplier", AnyNumber)])),
            new("ChestsRewards", Table([chest, .. ChestContents])),
            new("MineActivationRewards", Table([Level, guaranteed, .. ChestContents])),
            new("NextLevelRewards", Table([Level, chest, guaranteed, .. ChestContents])),
            new(
                "BarrierRewards",
                PairTable([
                    Level,
                    new("barrierIndex", Whole(1)),
                    new("mineshaftsProfit", Whole(1)),
                    new("tunnokDiscount", Whole(0, 99)),
                    new("tunnokSpawnTime", Whole(0)),
                    new("tunnokLimit", Whole(0)),
                    .. ChestContents,
                ])
            ),
        ];
    }

    /// <summary>
    /// ShopItems and DisableAdRewards both go through ShopRow and differ only in whether a price is
    /// demanded. A free chest's timeInterval runs from 61 to 1,439 minutes, more than an hour and
    /// less than a day. The wheel's dayStartTime is a second of the day, from 0 to 86,399.
    /// </summary>
    private Field[] ShopBlocks() =>
        [
            new("ShopItems", ListOf(row => ShopRow(row, isSold: true), "id")),
            new("DisableAdRewards", ListOf(row => ShopRow(row, isSold: false), "id")),
            new(
                "FreeChest",
                Table([
                    new("itemType", OneOf(_plainChests)),
                    new("id", Word),
                    new("shopItemType", OneOf(ShopItemType.FreeChests)),
                    .. ShopTexts,
                    new("maxCount", Whole(2)),
                    new("timeInterval", Whole(61, MinutesInDay - 1)),
                    Elixir,
                ])
            ),
            new("ResourcesPriceInGems", Table(new("resourceType", Named<ResourceType>()), new("value", Positive))),
            new("CardsPriceInGems", Table(new("cardRarity", Named<UpgradeCardRarity>()), new("value", Whole(1)))),
            new(
                "Wheel",
                Record(
                    new("unlockLevel", Whole(4)),
                    new("dayStartTime", Whole(0, SecondsInDay - 1)),
                    new("maxAdsLaunchCount", Whole(1)),
                    new("adsRefillTime", Whole(1)),
                    new(
                        "slots",
                        Table(
                            new("index", Whole(0)),
                            new("type", Named<WheelReward>()),
                            new("value", Whole(1)),
                            new("weight", Whole(0))
                        )
                    )
                )
            ),
        ];

    private Field[] ShopTexts => [new("itemName", TextId), new("shopHeaderText", TextId)];

    /// <summary>
    /// The item type decides which fields a row must have, so the shape is put together for each
    /// row and then run on it. With isSold false both price lists are empty, and a row is held to
    /// the remaining fields alone.
    /// </summary>
    private void ShopRow(Entry row, bool isSold)
    {
        // A gem price is a whole number, while a real-money price is text and comes with a
        // productId.
        Field[] gems = isSold ? [new("priceResourceType", OneOf(ResourceType.Gems)), new("price", Whole(1))] : [];
        Field[] money = isSold
            ? [new("priceResourceType", OneOf(ResourceType.RealMoney)), new("price", Word), new("productId", Word)]
            : [];
        Field[] pictured =
        [
            .. ShopTexts,
            new("spriteType", Picture<ShopItemSpriteType>("Shop")),
            Optional("symbol", Word),
        ];
        // A free chest offer names only its chest; its texts, limit and interval are in the
        // FreeChest table, where CheckShop looks for a row with the same itemType. A type outside
        // SoldTypes would get the default fields, but the shopItemType field below still refuses
        // it.
        Field[] own = row["shopItemType"].As<ShopItemType>() switch
        {
            ShopItemType.Special => [new("itemType", Named<SpecialShopItemType>()), .. ShopTexts, .. money],
            ShopItemType.Chests => [new("itemType", OneOf(_plainChests)), .. ShopTexts, .. gems],
            ShopItemType.FreeChests => [new("itemType", OneOf(_plainChests))],
            ShopItemType.TimePotions => [new("value", Whole(1, 23)), .. pictured, .. gems],
            ShopItemType.Pots => [new("value", Whole(1)), .. pictured, .. gems],
            _ => [new("value", Whole(1)), .. pictured, .. money],
        };
        Record([new("id", Word), new("shopItemType", OneOf(SoldTypes)), .. own])(row);
    }

    /// <summary>
    /// The range goes by enum number and includes both ends. CheckShop wants at least one offer of
    /// each of these types, so adding a type between them also calls for a new row.
    /// </summary>
    private static IEnumerable<ShopItemType> SoldTypes =>
        Enum.GetValues<ShopItemType>().Where(type => type is >= ShopItemType.Special and <= ShopItemType.FreeChests);

    private Field[] ServiceBlocks()
    {
        // One set serves the three notification lists, so an id used in one of them may not come
        // back in another. Add returns false for an id it already holds, and that makes the check
        // fail.
        var seenIds = new HashSet<int>();
        Field[] reminder =
        [
            new("id", id => id.Require(seenIds.Add(id.Int), "another reminder has this id")),
            new("TitleToken", TextId),
            new("BodyToken", TextId),
            new("Priority", Whole(0)),
        ];
        // Retention and free chest reminders carry a Delay; the reminder for a reached Tunnok
        // limit uses the bare fields.
        var delayed = Table([.. reminder, new("Delay", Positive)]);
        // The night must start between 10 and 23 and end between 0 and 8, so an accepted night
        // always passes midnight, for example from 22 to 8.
        return
        [
            new("InAppUpdate", Record(new Field("Value", Off))),
            new(
                "NotificationConfig",
                Record(
                    new("MaxNotificationsInDay", Whole(1)),
                    new("NightTimeStart", Whole(10, 23)),
                    new("NightTimeEnd", Whole(0, 8)),
                    new("RetentionNotifications", delayed),
                    new("FreeChestNotifications", delayed),
                    new("TunnokLimitReachedNotifications", Table(reminder))
                )
            ),
        ];
    }
}
