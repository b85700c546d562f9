/*
 * Plays the celebration after a card has gone up a level. ShowUpgrade takes two ready-made views
 * of the card, the old and the new, fills in the texts for both levels, sets the starting pose and
 * shows the panel; Animate then queues the steps on one timeline. Partway through, Reveal swaps
 * the old view for the new. The record must already hold the new level when ShowUpgrade is called,
 * and both views belong to the panel from then on, until the next call destroys them.
 */
namespace Tunnoks.Game.Rewards;

/// <summary>Celebrates an upgrade: the card drops in as it was and bursts into what it is. A click anywhere closes it.</summary>
public sealed class UpgradeCardCompletePanel : UIPanel
{
    private const float CardFallDuration = 0.5f;
    private const float TextsFadeDuration = 0.5f;
    private const float DelayToUpgradeCardShow = 0.5f;
    private const float CardShakeDuration = 0.3f;
    private const float CardShakeStrength = 0.3f;
    private const float CardScale = 1.7f;
    private const float CardY = 190;
    private const float FallHeight = 1200;
    private const float TextWidth = 960;

    private readonly UiNode _cardParent = new UiNode().CenteredOn(Anchor.Center, y: CardY);
    private readonly ParticleImage _fanfare = new ParticleImage(ChestEffects.Fanfare).CenteredOn(
        Anchor.Center,
        y: CardY
    );
    private readonly Label _cardNameText = new Label(TextStyles.Title)
        .Sized(TextWidth, 90)
        .CenteredOn(Anchor.Center, y: -270);
    private readonly Values _before = new(Color.White);
    private readonly Values _after = new(Theme.Green);
    private readonly UiNode _texts;
    private Tween? _upgradeCardInformationSequence;

    public UpgradeCardCompletePanel()
        : base(DrawOrder.Celebration, hasCloseArea: true, Dimming.Darker)
    {
        // The tutorial switches the rest of the UI off while this is still up, and it must stay closable.
        InputSwitch = true;
        Body.BlocksHits = false;
        Body.Add(new PrizeBackdrop().Stretched());
        Body.Add(_cardParent);
        _texts = Body.Add(
            new UiNode
            {
                new Ribbon(Localization.GetTranslation("CardUpgraded"), ButtonStyle.Confirm, 940).CenteredOn(
                    Anchor.Center,
                    y: 760
                ),
                _cardNameText,
                new Picture(Boxes.VioletPanel) { _before, _after }
                    .Sized(720, 290)
                    .CenteredOn(Anchor.Center, y: -500),
                new ClickHint("ClickToContinue").CenteredOn(Anchor.Bottom, y: 150),
            }.Stretched()
        );
        Body.Add(_fanfare);
    }

    public void ShowUpgrade(
        UpgradeCardView before,
        UpgradeCardView after,
        UpgradeCardData record,
        Sprite raritySprite,
        string valueBefore,
        string valueAfter
    )
    {
        var card = record.MetaData;
        // Nothing else in this class removes the pair of the previous upgrade, so without this old
        // views would pile up here.
        _cardParent.DestroyChildren();
        foreach (var view in (UpgradeCardView[])[before, after])
        {
            _cardParent.Add(view).Scale = CardScale;
            view.SetCardRarity(raritySprite, card.UpgradeCardRarity.UpperCaseName());
            view.ShowCardRarity();
        }
        // The old card waits 1200 units off its resting place, from which Animate brings it to 0,
        // and the new one stays hidden until Reveal.
        before.AnchoredPosition = new(0, FallHeight);
        after.Active = false;

        _cardNameText.Text = Localization.Format(card.CardName, card.UpgradeSubjectText.ToUpperInvariant());
        // The record has been raised already, so the old level is one below: a card that went from
        // 4 to 5 arrives with Level 5 and shows 4 here and 5 in the next line.
        _before.Show(record.Level - 1, card.UpgradeEffectText, valueBefore);
        _after.Show(record.Level, card.UpgradeEffectText, valueAfter);
        (_texts.Opacity, _before.Opacity, _after.Scale) = (0, 1, 0);

        Show();
        Animate(before, after);
    }

    /// <summary>
    /// Fall, texts and squeeze follow one another for 0.5 s each, so Reveal runs 1.5 s in. The
    /// shake of 0.3 s and the two joined tweens of 0.5 s then start together, and the sequence ends
    /// at 2 s.
    /// </summary>
    private void Animate(UpgradeCardView before, UpgradeCardView after)
    {
        // A sequence still running from an earlier upgrade would go on to drive the same texts and
        // reveal views that ShowUpgrade has just destroyed.
        _upgradeCardInformationSequence?.Kill();
        _upgradeCardInformationSequence = Tween
            .Sequence(this)
            .Append(before.TweenAnchoredY(0, CardFallDuration).SetEase(Ease.OutBack))
            .Append(_texts.TweenOpacity(1, TextsFadeDuration))
            .Append(before.TweenScale(CardScale * 0.88f, DelayToUpgradeCardShow).SetEase(Ease.InQuad))
            .AppendCallback(() => Reveal(before, after))
            .Append(after.ShakeScale(CardShakeStrength, CardShakeDuration))
            .Join(_before.TweenOpacity(0, TextsFadeDuration))
            .Join(_after.TweenScale(1, TextsFadeDuration).SetEase(Ease.InOutQuad));
    }

    private void Reveal(UpgradeCardView before, UpgradeCardView after)
    {
        (before.Active, after.Active) = (false, true);
        after.StartShining();
        _fanfare.Emitter.Play();
    }

    /// <summary>A level with the effect that it gives.</summary>
    private sealed class Values : Column
    {
        private readonly Label _level;
        private readonly Label _effect;

        public Values(Color color)
            : base(spacing: 4)
        {
            _level = Add(new Label(TextStyles.Banner));
            _effect = Add(new Label(TextStyles.Title) { Color = color, MaxWidth = 640 });
        }

        /// <summary>
        /// An empty value hides the effect line and leaves the level alone in the column.
        /// </summary>
        public void Show(int level, string effectName, string value)
        {
            _level.Text = UpgradeCardView.LevelText(level);
            (_effect.Text, _effect.Active) = ($"{effectName} {value}", value.Length > 0);
        }
    }
}
