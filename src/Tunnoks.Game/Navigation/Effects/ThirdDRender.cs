namespace Tunnoks.Game.Navigation;

/// <summary>A square picture of a model, drawn by a camera of its own.</summary>
public sealed class ThirdDRender(float viewWidth, float focusHeight, int imageResolution = 256)
    : ModelView(imageResolution, imageResolution, viewWidth, focusHeight);
