using Silk.NET.OpenGL;

namespace Tunnoks.Desktop;

/// <summary>Draws what a camera sees into the bound framebuffer: solids, their shadows, then what shines through.</summary>
internal sealed class SceneRenderer(GL gl) : IDisposable
{
    private const int MeshFramesKept = 60 * Time.StepsPerSecond;

    private readonly ShaderProgram _lit = new(gl, "Lit.vert", "Fogged.frag");
    private readonly ShaderProgram _shadow = new(gl, "Shadow.vert", "Fogged.frag");
    private readonly FrameCache<Mesh, MeshBuffers> _meshes = new(MeshFramesKept, mesh => new(gl, mesh));

    public void DrawScenery(DrawList list)
    {
        ResetState();
        var backdrop = list.Lighting.Backdrop;
        gl.ClearColor(backdrop.R, backdrop.G, backdrop.B, backdrop.A);
        gl.Clear(Framebuffer.Everything);
        DrawSolids(list, Pass.Scenery);
    }

    public void DrawOverScenery(DrawList list)
    {
        ResetState();
        DrawSolids(list, Pass.Moving);
        _lit.Use();
        DrawAll(list, Pass.Translucent);
        _lit.Set("covers", 0);
        DrawAll(list, Pass.Additive);
    }

    public void EndFrame() => _meshes.EndFrame();

    public void Dispose() => _meshes.Dispose();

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

    private void DrawSolids(DrawList list, Pass pass)
    {
        Use(_lit, list);
        DrawAll(list, pass);
        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        if (list.Lighting.Shadow.A > 0)
            DrawShadows(list, pass);
    }

    private static void Use(ShaderProgram program, DrawList list)
    {
        var lighting = list.Lighting;
        program.Use();
        program.Set("viewProjection", list.ViewProjection);
        program.Set("toSun", Vector3.Normalize(lighting.ToSun));
        program.Set("sun", lighting.Sun);
        program.Set("shade", lighting.Shade);
        program.Set("shadow", lighting.Shadow);
        program.Set("floorShade", lighting.FloorShade);
        program.Set("fog", lighting.Fog);
        program.Set("fogStart", lighting.FogStart);
        program.Set("covers", 1);
    }

    private void DrawAll(DrawList list, Pass pass)
    {
        foreach (var batch in list.Batches)
        {
            if (batch.Pass == pass)
                _meshes[batch.Mesh].Draw(batch);
        }
    }

    // The stencil lets each pixel be shaded once, however many shadows fall on it.
    private void DrawShadows(DrawList list, Pass pass)
    {
        Use(_shadow, list);
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Equal, 0, 0xff);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Incr);
        foreach (var batch in list.Batches)
        {
            if (batch.Pass == pass && batch.CastsShadow)
                _meshes[batch.Mesh].DrawShadow(batch);
        }
        gl.Disable(EnableCap.StencilTest);
    }
}
