using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tunnoks.Desktop;

/// <summary>
/// Draws what a camera sees into the bound framebuffer: the scenery's solids, their shadows and the light that stands
/// still on them, then what moves, with its shadows, and what shines through.
/// </summary>
/// <param name="handsOverEachPass">
/// For a driver that draws on the processor: it sorts what it is sent into the squares of the picture and only fills
/// them in when told to, so that it can fill in one pass's squares on its other threads while the next is sent.
/// </param>
internal sealed class SceneRenderer(GL gl, bool handsOverEachPass) : IDisposable
{
    private const int MeshFramesKept = 60 * Time.StepsPerSecond;

    // The stencil's top bit marks where something that moves was drawn; the bits below count the shadows on a pixel.
    private const uint Moved = 0x80;
    private const uint Shadows = 0x7f;

    private readonly ShaderProgram _lit = new(gl, "Lit.vert", "Fogged.frag");
    private readonly ShaderProgram _shadow = new(gl, "Shadow.vert", "Shadow.frag");
    private readonly FrameCache<Mesh, MeshBuffers> _meshes = new(MeshFramesKept, mesh => new(gl, mesh));
    private readonly List<Instance> _within = [];
    private readonly List<Rect> _moved = [];

    /// <param name="size">The picture's, in pixels.</param>
    public void DrawScenery(DrawList list, SKSizeI size)
    {
        ResetState();
        Clear(list);
        DrawSolids(list, Pass.Scenery, DrawList.WholeView, size, list.Shake);
        DrawGlows(list, Pass.SceneryGlow, DrawList.WholeView);
    }

    /// <summary>Draws the scenery anew within a part of the view, and leaves the rest of the picture as it was.</summary>
    /// <param name="region">From -1 to 1 across the view.</param>
    /// <param name="size">The picture's, in pixels.</param>
    /// <param name="shake">How far the scenery is slid, from -1 to 1 across the view.</param>
    public void DrawScenery(DrawList list, Rect region, SKSizeI size, Vector2 shake)
    {
        var pixels = ToPixels(region, size);
        ResetState();
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(pixels.Left, pixels.Top, (uint)pixels.Width, (uint)pixels.Height);
        Clear(list);
        var within = ToView(pixels, size);
        var unshaken = new Rect(within.Min - shake, within.Max - shake);
        DrawSolids(list, Pass.Scenery, unshaken, size, shake);
        DrawGlows(list, Pass.SceneryGlow, unshaken);
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <param name="size">The picture's, in pixels.</param>
    /// <param name="shake">How far everything is slid, from -1 to 1 across the view.</param>
    public void DrawOverScenery(DrawList list, SKSizeI size, Vector2 shake)
    {
        ResetState();
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Always, (int)Moved, Moved);
        gl.StencilMask(Moved);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        DrawSolids(list, Pass.Moving, DrawList.WholeView, size, shake);
        gl.Disable(EnableCap.StencilTest);
        _lit.Use();
        DrawAll(list, Pass.Translucent, DrawList.WholeView);

        // What moved covered the still light kept beneath it; where that light is nearer, it shines on it again.
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Equal, (int)Moved, Moved);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
        DrawStillGlowsOverMoving(list);
        gl.Disable(EnableCap.StencilTest);
        DrawGlows(list, Pass.Additive, DrawList.WholeView);
    }

    public void EndFrame() => _meshes.EndFrame();

    public void Dispose() => _meshes.Dispose();

    // Only within the scissor, where one is set.
    private void Clear(DrawList list)
    {
        var backdrop = list.Lighting.Backdrop;
        gl.ClearColor(backdrop.R, backdrop.G, backdrop.B, backdrop.A);
        gl.Clear(Framebuffer.Everything);
    }

    // Skia shares the context, and leaves it in any state.
    private void ResetState()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
        gl.StencilMask(0xff);
        gl.ClearStencil(0);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    // The region is where the things are, before the shake.
    private void DrawSolids(DrawList list, Pass pass, Rect region, SKSizeI size, Vector2 shake)
    {
        Use(_lit, list, size, shake);
        DrawAll(list, pass, region);
        HandOver();
        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        if (list.Lighting.Shadow.A > 0)
        {
            DrawShadows(list, pass, region, size, shake);
            HandOver();
        }
    }

    private void HandOver()
    {
        if (handsOverEachPass)
            gl.Flush();
    }

    // After the solids, which leave the depths to test against and the blending on.
    private void DrawGlows(DrawList list, Pass pass, Rect region)
    {
        _lit.Use();
        _lit.Set("covers", 0);
        DrawAll(list, pass, region);
    }

    // Only the still lights that reach what moves: most of them shine where nothing does.
    private void DrawStillGlowsOverMoving(DrawList list)
    {
        _moved.Clear();
        foreach (var batch in list.Batches)
        {
            if (batch.Pass != Pass.Moving)
                continue;
            foreach (var instance in batch.Instances)
                _moved.Add(list.ReachOf(batch.Mesh.Bounds.Transformed(instance.World), castsShadow: false));
        }
        if (_moved.Count == 0)
            return;

        _lit.Use();
        _lit.Set("covers", 0);
        foreach (var batch in list.Batches)
        {
            if (batch.Pass != Pass.SceneryGlow)
                continue;
            _within.Clear();
            for (var i = 0; i < batch.Instances.Count; i++)
            {
                var reach = list.ReachOf(batch.Parts[i].Bounds, castsShadow: false);
                if (IsReached(reach))
                    _within.Add(batch.Instances[i]);
            }
            if (_within.Count > 0)
                _meshes[batch.Mesh].Draw(batch, CollectionsMarshal.AsSpan(_within));
        }

        bool IsReached(Rect reach)
        {
            foreach (var moved in _moved)
            {
                if (moved.Overlaps(reach))
                    return true;
            }
            return false;
        }
    }

    private static void Use(ShaderProgram program, DrawList list, SKSizeI size, Vector2 shake)
    {
        var lighting = list.Lighting;
        program.Use();
        program.Set("pictureHeight", (float)size.Height);
        program.Set("viewProjection", list.ViewProjection);
        program.Set("shake", shake);
        program.Set("toSun", Vector3.Normalize(lighting.ToSun));
        program.Set("sun", lighting.Sun);
        program.Set("shade", lighting.Shade);
        program.Set("shadow", lighting.Shadow);
        program.Set("floorShade", lighting.FloorShade);
        program.Set("fog", lighting.Fog);
        program.Set("fogStart", lighting.FogStart);
        program.Set("covers", 1);
    }

    private void DrawAll(DrawList list, Pass pass, Rect region)
    {
        foreach (var batch in list.Batches)
        {
            if (batch.Pass == pass && Within(list, batch, region) is { Length: > 0 } instances)
                _meshes[batch.Mesh].Draw(batch, instances);
        }
    }

    // What lies wholly outside the region cannot touch a pixel in it, so a small region is quick to draw.
    private ReadOnlySpan<Instance> Within(DrawList list, Batch batch, Rect region)
    {
        var instances = CollectionsMarshal.AsSpan(batch.Instances);
        if (region == DrawList.WholeView || !batch.Pass.IsStill())
            return instances;
        _within.Clear();
        for (var i = 0; i < instances.Length; i++)
        {
            if (list.ReachOf(batch.Parts[i].Bounds, batch.CastsShadow).Overlaps(region))
                _within.Add(instances[i]);
        }
        return CollectionsMarshal.AsSpan(_within);
    }

    // Whole pixels, with one more all round, hold every pixel that the region's edges pass through.
    private static SKRectI ToPixels(Rect region, SKSizeI size)
    {
        var (min, max) = (ToPixels(region.Min, size), ToPixels(region.Max, size));
        return SKRectI.Intersect(
            SKRectI.Create(size),
            new(
                (int)MathF.Floor(min.X) - 1,
                (int)MathF.Floor(min.Y) - 1,
                (int)MathF.Ceiling(max.X) + 1,
                (int)MathF.Ceiling(max.Y) + 1
            )
        );
    }

    private static Vector2 ToPixels(Vector2 inView, SKSizeI size) =>
        (inView + Vector2.One) / 2 * new Vector2(size.Width, size.Height);

    private static Rect ToView(SKRectI pixels, SKSizeI size)
    {
        var perPixel = new Vector2(2f / size.Width, 2f / size.Height);
        return new(
            new Vector2(pixels.Left, pixels.Top) * perPixel - Vector2.One,
            new Vector2(pixels.Right, pixels.Bottom) * perPixel - Vector2.One
        );
    }

    // The stencil lets each pixel be shaded once, however many shadows fall on it.
    private void DrawShadows(DrawList list, Pass pass, Rect region, SKSizeI size, Vector2 shake)
    {
        Use(_shadow, list, size, shake);
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Equal, 0, Shadows);
        gl.StencilMask(Shadows);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Incr);
        foreach (var batch in list.Batches)
        {
            if (batch.Pass == pass && batch.CastsShadow && Within(list, batch, region) is { Length: > 0 } instances)
                _meshes[batch.Mesh].DrawShadow(batch, instances);
        }
        gl.Disable(EnableCap.StencilTest);
    }
}
