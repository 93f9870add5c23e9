/*
 * Owns the shadow map, the shade map's texture and, when the quality asks for several samples, a
 * multisampled framebuffer for the picture. CreateTargets runs once from the constructor. In each
 * frame the shadow map is drawn first, then BindPicture selects the target, BindTextures makes
 * both maps readable, and ResolvePicture copies a multisampled picture to the window.
 */
using Silk.NET.OpenGL;

namespace Cordon.Desktop;

// The textures and framebuffers that the passes draw with and into.
sealed unsafe partial class WorldRenderer
{
    const int ShadowUnit = 0, ShadeUnit = 1;

    uint shadowFramebuffer, shadowTexture, shadeTexture;
    uint sampledFramebuffer, sampledColor, sampledDepth;
    /// <summary>
    /// The size the multisampled buffers were last allocated for; zero at first, so the first
    /// BindPicture allocates them.
    /// </summary>
    Vector2 sampledSize;
    (ShadeMap? Map, int Version) uploadedShade;

    void CreateTargets()
    {
        (shadowTexture, shadeTexture) = (gl.GenTexture(), gl.GenTexture());
        gl.BindTexture(TextureTarget.Texture2D, shadowTexture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent32f,
            (uint)quality.ShadowSize, (uint)quality.ShadowSize, 0, PixelFormat.DepthComponent, PixelType.Float, null);
        // With comparison on, linear filtering blends the results of neighbouring texels, which
        // softens shadow edges a little.
        SetSampling(GLEnum.Linear, GLEnum.ClampToBorder);
        // Depth 1 is the farthest, so points beyond the edge of the map count as lit.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureBorderColor, [1f, 1f, 1f, 1f]);
        // The shader's sampler2DShadow needs this to get the result of a depth comparison and not
        // the depth itself.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);

        shadowFramebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, shadowFramebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D,
            shadowTexture, 0);
        // The framebuffer has depth only, so colour drawing and reading are turned off.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);

        // With one sample the handle stays 0, which is the window's own framebuffer. BindPicture
        // then draws straight into it and ResolvePicture has nothing to do.
        if (quality.Samples > 1)
            (sampledFramebuffer, sampledColor, sampledDepth) = (gl.GenFramebuffer(), gl.GenRenderbuffer(), gl.GenRenderbuffer());
    }

    void BindPicture()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, sampledFramebuffer);
        gl.Viewport(0, 0, (uint)Screen.Size.X, (uint)Screen.Size.Y);
        if (sampledFramebuffer == 0 || sampledSize == Screen.Size) return;
        sampledSize = Screen.Size;
        Attach(sampledColor, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(sampledDepth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);

        void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
        {
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)quality.Samples, format, (uint)sampledSize.X,
                (uint)sampledSize.Y);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        }
    }

    void ResolvePicture()
    {
        if (sampledFramebuffer == 0) return;
        var (width, height) = ((int)sampledSize.X, (int)sampledSize.Y);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        // Resolving samples needs source and target rectangles of equal size. Only colour is
        // copied; depth stays behind.
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    void BindTextures()
    {
        // The shade unit is bound last and so stays active, which makes the upload below go to the
        // shade texture.
        Bind(ShadowUnit, shadowTexture);
        Bind(ShadeUnit, shadeTexture);
        // The cells are sent again only when the scene has another map or its version has moved,
        // so a change to the cells must also change the version.
        if (scene.Shade is not { } shade || uploadedShade == (shade, shade.Version)) return;
        uploadedShade = (shade, shade.Version);
        // Rows are packed at one byte a cell. Under the default alignment of 4, a map 5 wide would
        // be read as 8 bytes a row.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        // With a buffer bound here, OpenGL would take the cells' pointer as an offset into it.
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.R8, (uint)shade.Width, (uint)shade.Depth, 0,
            PixelFormat.Red, PixelType.UnsignedByte, shade.Cells);
        SetSampling(shade.Smooth ? GLEnum.Linear : GLEnum.Nearest, GLEnum.ClampToEdge);

        void Bind(int unit, uint texture)
        {
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            // A bound sampler object would override the texture's own filter, wrap and comparison
            // settings.
            gl.BindSampler((uint)unit, 0);
            gl.BindTexture(TextureTarget.Texture2D, texture);
        }
    }

    /// <summary>
    /// Applies to the texture bound on the active unit. The minifying filter must be set, as the
    /// default one expects mipmaps and these textures have none.
    /// </summary>
    void SetSampling(GLEnum filter, GLEnum wrap)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
    }
}
