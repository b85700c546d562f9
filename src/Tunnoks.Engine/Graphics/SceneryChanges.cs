using System.Runtime.InteropServices;

namespace Tunnoks.Engine.Graphics;

/// <summary>
/// Follows the scenery of one kept picture from one drawing to the next, and tells which parts of the view to draw
/// anew: wherever a piece of scenery has gone from, come to or changed, with its shadow.
/// </summary>
public sealed class SceneryChanges
{
    // Past this many, the parts are joined into one: each part costs a pass over all the scenery.
    private const int MostRegions = 4;

    private readonly List<Rect> _regions = [];
    private Dictionary<(MeshNode, long), (Box3 Bounds, bool CastsShadow)> _drawn = [];
    private Dictionary<(MeshNode, long), (Box3 Bounds, bool CastsShadow)> _seen = [];
    private (Matrix4x4 ViewProjection, Lighting Lighting)? _view;

    /// <summary>
    /// What the last <see cref="Update"/> found out of date, from -1 to 1 across the view. The parts do not overlap.
    /// </summary>
    public ReadOnlySpan<Rect> Regions => CollectionsMarshal.AsSpan(_regions);

    /// <summary>Compares the scenery in the list with what was drawn before, and takes it as drawn.</summary>
    public void Update(DrawList list)
    {
        _regions.Clear();
        foreach (var batch in list.Batches)
        {
            if (!batch.Pass.IsStill())
                continue;
            foreach (var part in batch.Parts)
                _seen[(part.Node, part.ChangedAt)] = (part.Bounds, batch.CastsShadow);
        }

        // Another view or another light moves every pixel.
        if (_view != (list.ViewProjection, list.Lighting))
        {
            _view = (list.ViewProjection, list.Lighting);
            _regions.Add(DrawList.WholeView);
        }
        else
        {
            AddWhereMissing(_seen, _drawn, list);
            AddWhereMissing(_drawn, _seen, list);
        }

        (_drawn, _seen) = (_seen, _drawn);
        _seen.Clear();
    }

    private void AddWhereMissing(
        Dictionary<(MeshNode, long), (Box3 Bounds, bool CastsShadow)> parts,
        Dictionary<(MeshNode, long), (Box3 Bounds, bool CastsShadow)> others,
        DrawList list
    )
    {
        foreach (var (key, (bounds, castsShadow)) in parts)
        {
            if (!others.ContainsKey(key))
                Add(list.ReachOf(bounds, castsShadow));
        }
    }

    private void Add(Rect region)
    {
        region = region.Intersect(DrawList.WholeView);
        if (region.Width <= 0 || region.Height <= 0)
            return;

        // Pixels that two parts share would be drawn twice.
        for (var i = _regions.Count - 1; i >= 0; i--)
        {
            if (!_regions[i].Overlaps(region))
                continue;
            region = Join(region, _regions[i]);
            _regions.RemoveAt(i);
            i = _regions.Count;
        }
        _regions.Add(region);

        if (_regions.Count > MostRegions)
        {
            var all = _regions.Aggregate(Join);
            _regions.Clear();
            _regions.Add(all);
        }
    }

    private static Rect Join(Rect a, Rect b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}
