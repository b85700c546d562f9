using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tunnoks.Desktop;

/// <summary>A picture that OpenGL draws, multisampled or not, and that Skia can then show.</summary>
internal sealed unsafe class Framebuffer : IDisposable
{
    public const ClearBufferMask Everything =
        ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;

    private readonly GL _gl;
    private readonly SKSizeI _size;
    private readonly uint _texture;
    private readonly uint _finished;
    private readonly uint _drawn;
    private readonly List<uint> _renderbuffers = [];

    /// <param name="samples">0 for no multisampling.</param>
    /// <param name="hasDepth">False for a picture that is only copied, and never drawn in depth.</param>
    public Framebuffer(GL gl, GRContext skia, SKSizeI size, uint samples, bool hasDepth = true)
    {
        (_gl, _size, _texture) = (gl, size, gl.GenTexture());
        gl.BindTexture(TextureTarget.Texture2D, _texture);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)size.Width,
            (uint)size.Height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null
        );

        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);

        _drawn = _finished = BindNewFramebuffer();
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            _texture,
            0
        );
        if (samples > 0)
        {
            _drawn = BindNewFramebuffer();
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        }
        if (hasDepth)
            Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples);

        var info = new GRGlTextureInfo((uint)TextureTarget.Texture2D, _texture, (uint)InternalFormat.Rgba8);
        using var texture = new GRBackendTexture(size.Width, size.Height, mipmapped: false, info);
        Image = SKImage.FromTexture(
            skia,
            texture,
            GRSurfaceOrigin.BottomLeft,
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
    }

    public SKImage Image { get; }
    public uint Texture => _texture;

    public void Begin()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _drawn);
        _gl.Viewport(0, 0, (uint)_size.Width, (uint)_size.Height);
    }

    /// <summary>Brings the picture up to date with what has been drawn.</summary>
    public void Finish()
    {
        if (_drawn != _finished)
            Copy(_drawn, _finished, SKPointI.Empty, ClearBufferMask.ColorBufferBit);
    }

    /// <summary>Copies the colours, depths and stencil to a framebuffer like it, moved by whole pixels.</summary>
    /// <remarks>What is moved off the other's edges is lost; what is moved off this one's is left as it was.</remarks>
    public void CopyTo(Framebuffer other, SKPointI offset) => Copy(_drawn, other._drawn, offset, Everything);

    /// <summary>Copies the colours, depths and stencil of a few rectangles to the same place in a framebuffer like it.</summary>
    /// <param name="rects">In pixels from the bottom left.</param>
    public void CopyTo(Framebuffer other, IReadOnlyList<SKRectI> rects)
    {
        _gl.Disable(EnableCap.ScissorTest);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _drawn);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other._drawn);
        foreach (var rect in rects)
        {
            _gl.BlitFramebuffer(
                rect.Left,
                rect.Top,
                rect.Right,
                rect.Bottom,
                rect.Left,
                rect.Top,
                rect.Right,
                rect.Bottom,
                Everything,
                BlitFramebufferFilter.Nearest
            );
        }
    }

    /// <summary>Copies the finished picture into the window, measured from its bottom left.</summary>
    public void CopyToWindow(SKPointI corner) => Copy(_finished, 0, corner, ClearBufferMask.ColorBufferBit);

    public void Dispose()
    {
        Image.Dispose();
        _gl.DeleteFramebuffers([_drawn, _finished]);
        _renderbuffers.ForEach(_gl.DeleteRenderbuffer);
        _gl.DeleteTexture(_texture);
    }

    private void Copy(uint from, uint to, SKPointI corner, ClearBufferMask what)
    {
        var target = SKRectI.Create(corner, _size);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        _gl.BlitFramebuffer(
            0,
            0,
            _size.Width,
            _size.Height,
            target.Left,
            target.Top,
            target.Right,
            target.Bottom,
            what,
            BlitFramebufferFilter.Nearest
        );
    }

    private uint BindNewFramebuffer()
    {
        var framebuffer = _gl.GenFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        return framebuffer;
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        var buffer = _gl.GenRenderbuffer();
        _renderbuffers.Add(buffer);
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            samples,
            format,
            (uint)_size.Width,
            (uint)_size.Height
        );
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
