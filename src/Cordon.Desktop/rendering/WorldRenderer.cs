/*
 * Draw takes a scene and its draw list through a frame: it resets the OpenGL state, fills the
 * shadow map from the sun's side, then draws the picture and resolves it. Batcher does the
 * culling, sorting and drawing in both passes, and in the second it calls Prepare before each
 * batch to choose a shader program and set its uniforms. The scene, the two matrices and
 * featuresInUse are fields because Prepare reads them in the middle of a pass.
 */
using Silk.NET.OpenGL;

namespace Cordon.Desktop;

/// <summary>Draws the 3D scene into the window's framebuffer: a shadow pass, then the lit and the translucent models.</summary>
sealed unsafe partial class WorldRenderer
{
    readonly GL gl;
    readonly Quality quality;
    readonly MeshBuffers buffers;
    readonly Batcher batcher;
    readonly Dictionary<Features, ShaderProgram> programs = [];
    /// <summary>
    /// Kept in a field so that no new delegate is made for each frame.
    /// </summary>
    readonly Action<DrawList.Batch> prepareBatch;
    Scene scene = new("");
    Matrix4x4 viewProjection, toShadow;
    /// <summary>
    /// Null means that no program is set up yet in this picture. A plain 0 would not do, since an
    /// unshaded translucent batch without haze has no features at all.
    /// </summary>
    Features? featuresInUse;

    public WorldRenderer(GL gl, Quality quality)
    {
        (this.gl, this.quality) = (gl, quality);
        buffers = new(gl);
        batcher = new(buffers);
        prepareBatch = Prepare;
        CreateTargets();
    }

    // Each is a define of the same name in the shaders.
    [Flags]
    enum Features { Depth = 1, Lit = 2, Shaded = 4, Haze = 8, Soft = 16 }

    public void Draw(Scene current, DrawList list)
    {
        // Drops the old scene's meshes from the device; those of the new one are uploaded as they
        // are first drawn.
        if (scene != current) buffers.Clear();
        scene = current;
        // Must precede every clear, because clearing obeys the scissor test and the colour and
        // depth masks. Prepare leaves depth writes off after translucents, and only this turns
        // them on again.
        ResetState();
        var camera = scene.Camera;
        if (camera is not null) DrawShadows(camera, list);

        BindPicture();
        var background = scene.Lighting.Background;
        gl.ClearColor(background.R, background.G, background.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        if (camera is not null)
        {
            BindTextures();
            // The shadow pass culled front faces.
            gl.CullFace(TriangleFace.Back);
            (viewProjection, featuresInUse) = (camera.ViewProjection, null);
            batcher.Draw(list, viewProjection, castersOnly: false, prepareBatch);
        }
        ResolvePicture();
    }

    // Skia leaves the context as it pleases.
    void ResetState()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.Multisample);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // The zero and one factors keep the target's alpha as it is while colours blend.
        gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
    }

    void DrawShadows(Camera camera, DrawList list)
    {
        // Kept for Prepare, whose lit programs look up the map with the same matrix it was drawn
        // with.
        toShadow = SunView.For(scene.Lighting, camera, quality.ShadowSize);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, shadowFramebuffer);
        gl.Viewport(0, 0, (uint)quality.ShadowSize, (uint)quality.ShadowSize);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        // Only faces turned from the sun cast, so a lit face never shadows itself.
        gl.CullFace(TriangleFace.Front);
        Use(Features.Depth).Set("viewProjection", toShadow);
        // One program serves all casters, so no batch needs preparing.
        batcher.Draw(list, toShadow, castersOnly: true);
    }

    /// <summary>
    /// Finish leads Batcher's sort keys and translucents come last, so the blending state set here
    /// need not be undone for a later solid batch.
    /// </summary>
    void Prepare(DrawList.Batch batch)
    {
        var (light, shade) = (scene.Lighting, batch.Shaded ? scene.Shade : null);
        bool translucent = batch.Finish == Finish.Translucent;
        var features = (translucent ? 0 : Features.Lit | (quality.SoftShadows ? Features.Soft : 0))
            | (shade is null ? 0 : Features.Shaded) | (light.Haze is null ? 0 : Features.Haze);
        // Within a picture the uniforms depend only on the scene and the features, so batches with
        // equal features can share them. A uniform that differs between such batches would be
        // missed here.
        if (features == featuresInUse) return;
        featuresInUse = features;

        if (translucent)
        {
            gl.Enable(EnableCap.Blend);
            gl.Disable(EnableCap.CullFace);
            gl.DepthMask(false);
        }
        var program = Use(features);
        program.Set("viewProjection", viewProjection);
        program.Set("toShadow", toShadow);
        program.Set("sunDirection", light.SunDirection);
        program.Set("sun", light.Sun.Rgb);
        program.Set("sky", light.Sky.Rgb);
        program.Set("bounce", light.Bounce.Rgb);
        program.Set("shadowMap", ShadowUnit);
        program.Set("shadeMap", ShadeUnit);
        if (shade is not null)
        {
            program.Set("darkness", shade.Darkness.Rgb);
            program.Set("mist", new Vector4(shade.Mist.Rgb, shade.ClearUpTo));
            program.Set("shadeArea", new Vector4(shade.Origin, shade.Width * shade.CellSize, shade.Depth * shade.CellSize));
        }
        // Matches only when there is haze, the same test that sets the feature above.
        if (light.Haze is var (start, end))
        {
            // Draw starts this pass only when the scene has a camera.
            program.Set("eye", scene.Camera!.Object.Position);
            program.Set("hazeRange", new Vector2(start, end));
            program.Set("background", light.Background.Rgb);
        }
    }

    /// <summary>
    /// Compiles a combination the first time it is needed and keeps it for later frames and scenes.
    /// </summary>
    ShaderProgram Use(Features features)
    {
        if (!programs.TryGetValue(features, out var program)) programs[features] = program = Compile(features);
        program.Use();
        return program;
    }

    /// <summary>
    /// Lit with Haze, for example, gives the lines "#define LIT" and "#define HAZE".
    /// </summary>
    ShaderProgram Compile(Features features) => new(gl, Shaders.Vertex, Shaders.Fragment, string.Concat(
        Enum.GetValues<Features>().Where(one => features.HasFlag(one))
            .Select(one => $"#define {one.ToString().ToUpperInvariant()}\n")));
}
