namespace Tunnoks.Game.Map;

/// <summary>Something that follows a drag: a map object, or the map itself when it scrolls.</summary>
public interface IDragAndDropHandler
{
    void OnBeginDrag(Ray ray, Vector2 position);

    void OnEndDrag(Ray ray, Vector2 position);

    void OnDrag(Ray ray, Vector2 position);
}
