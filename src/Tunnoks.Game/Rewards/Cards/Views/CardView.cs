/*
 * Builds the common body of a card, which is a button with a background and a picture on its face,
 * and lets derived cards fill in the data, the count and the accent colours. A click is raised
 * with the view itself, so one listener can serve many cards. The shine is hidden until
 * StartShining, which also plays sparkles, and StopShining takes both away.
 */
namespace Tunnoks.Game.Rewards;

/// <summary>A card: a frame, a picture in its window, and a shine for when it is presented.</summary>
public abstract class CardView : UiNode
{
    public const float CardWidth = 300;
    public const float CardHeight = 420;

    // Distances from the top of the frame's drawing.
    protected const float HeaderY = -41;
    protected const float WindowY = -181.5f;

    private readonly Picture _headerImage;
    private readonly Sunburst _shine = new(980, Color.White) { Active = false };
    private ParticleImage? _sparkles;

    protected CardView(Vector2 pictureSize)
    {
        Size = new(CardWidth, CardHeight);
        Add(_shine);
        CardButton = Add(new TileButton(() => onClick.Raise(this)).Stretched());
        _headerImage = Face.Add(new Picture().Stretched());
        CardImage = Face.Add(new Picture { Size = pictureSize }.CenteredOn(Anchor.Top, y: WindowY));
    }

    public Signal<CardView> onClick { get; } = new();

    public TileButton CardButton { get; }

    /// <summary>The colours that go with it when it is presented.</summary>
    public abstract ButtonStyle Accent { get; }

    protected UiNode Face => CardButton.Face;

    public Picture CardImage { get; }

    public abstract void SetMetaData(CardMetaData metaData);

    public abstract void SetCount(int count);

    /// <summary>
    /// Null hides the picture as well, so a card without a background shows no empty image.
    /// </summary>
    public void SetBackgroundSprite(Sprite? sprite) =>
        (_headerImage.Sprite, _headerImage.Active) = (sprite, sprite is not null);

    public void SetSprite(Sprite? sprite) => (CardImage.Sprite, CardImage.Active) = (sprite, sprite is not null);

    public void SetClickable(bool isClickable) => CardButton.Enabled = isClickable;

    public void StartShining()
    {
        _shine.Color = Accent.Top.WithAlpha(0.85f);
        _shine.Active = true;
        // Built at the first call and reused by later ones.
        _sparkles ??= Add(new ParticleImage(ChestEffects.CardSparkles(Accent.Top)));
        _sparkles.Emitter.Loops = true;
        _sparkles.Emitter.Play();
    }

    public void StopShining()
    {
        _shine.Active = false;
        // Stop ends new sparkles and Clear removes those still in flight; a card that never shone
        // has none to stop.
        _sparkles?.Emitter.Stop();
        _sparkles?.Emitter.Clear();
    }
}
