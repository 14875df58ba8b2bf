/*
 * Renders one camera's view into a ViewBuffer, in passes that share the GL state, the texture
 * units and one uniform block. Draw describes the view, has Sighting sort what is seen while
 * ShadowMap draws, then paints into the buffer and resolves it. ShadowMap holds the same
 * ViewBlock, so the finished view is uploaded after its pass and before the first solid is
 * painted.
 */
using Silk.NET.OpenGL;
using Texture = Morvane.Platform.Texture;

namespace Morvane.Desktop;

/// <summary>Draws what one camera sees: shadows, solids, sky, and then all that is see-through.</summary>
internal sealed class WorldRenderer
{
    private readonly GL gl;
    private readonly BatchPainter painter;
    private readonly ViewBlock viewBlock;
    private readonly ShadowMap shadows;
    private readonly GpuTexture ripples, clouds;
    private readonly ShaderProgram sky;
    private readonly Sighting sighting = new();
    private readonly uint noVertices;

    public WorldRenderer(GL gl, BatchPainter painter, Texture cloudscape)
    {
        (this.gl, this.painter) = (gl, painter);
        viewBlock = new ViewBlock(gl);
        shadows = new ShadowMap(gl, painter, viewBlock);
        // The row length belongs to the context, and a leftover one would make the upload read the
        // ripples with the wrong stride.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        ripples = new GpuTexture(gl, repeats: true);
        ripples.Upload(RippleMap.Size, RippleMap.Size, RippleMap.Paint());
        clouds = new GpuTexture(gl, repeats: true);
        clouds.Bind(cloudscape.Image);
        sky = new ShaderProgram(gl, "sky", ShaderFeatures.None);
        // A core profile draws nothing without a bound vertex array, even when there are no
        // attributes to read.
        noVertices = gl.GenVertexArray();
    }

    /// <summary>With <paramref name="topRowFirst"/> the picture lies as an image does, rather than as the window wants it.</summary>
    public void Draw(Camera camera, ViewBuffer buffer, bool topRowFirst)
    {
        float aspect = buffer.Width / (float)buffer.Height, flip = topRowFirst ? -1f : 1f;
        ViewUniforms view = Describe(camera, aspect, flip);
        sighting.Gather(camera, new Frustum(view.WorldToClip));

        // What is seen is sorted out on other threads while this one draws the shadows, and put in order once they are sent: the
        // first draw to read them waits until they are all filled anyway.
        sighting.BeginSeeing();
        ResetState();
        // Describe leaves WorldToShadow, ToSun and the last four vectors at zero. This call takes
        // the view by reference and is the only step before the upload that can fill them.
        shadows.Draw(camera.Owner.Pose, Atmosphere.Current, sighting, ref view);
        gl.Flush();
        sighting.GatherSeen();
        DrawList seen = sighting.Seen;

        buffer.BeginDrawing(camera.Background ?? Atmosphere.Current.Haze, isUnderSky: camera.Background is null);
        viewBlock.Upload(view);
        BindTexture(ShaderProgram.ShadowUnit, shadows.Texture);
        // Negating clip Y reverses each triangle's winding, so the front face has to switch along
        // with flip, or culling would drop the wrong sides.
        gl.FrontFace(topRowFirst ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        painter.SoftensShadows = buffer.IsMultisampled;
        painter.Begin(seen, camera.Owner.Pose);
        painter.Paint(seen.Solid);

        // From here on things are tested against the solids' depths but leave none of their own.
        // ResetState must open the mask again before the next BeginDrawing, because a clear obeys
        // it too.
        gl.DepthMask(false);
        if (camera.Background is null)
            DrawSky();
        gl.Enable(EnableCap.Blend);
        painter.Paint(seen.SeeThrough);
        buffer.Resolve();
    }

    private static ViewUniforms Describe(Camera camera, float aspect, float flip)
    {
        Atmosphere air = Atmosphere.Current;
        // Half the picture's height at distance one: a field of view of 90 degrees gives 1.
        // ViewRight and ViewUp are scaled by it, so adding or subtracting them from ViewForward
        // reaches the picture's edges.
        float halfHeight = MathF.Tan(Maths.Radians(camera.FieldOfView) / 2f);
        return new ViewUniforms
        {
            WorldToClip = camera.WorldToClip(aspect) * Matrix4x4.CreateScale(1f, flip, 1f),
            Eye = new Vector4(camera.Owner.Position, (float)Clock.Now),
            Sunlight = air.Sunlight,
            Skylight = air.Skylight,
            Bounce = air.Bounce,
            Zenith = air.Zenith,
            Haze = air.Haze.WithAlpha(1f / air.HazeDistance),
            ViewRight = new Vector4(camera.Owner.Right * (halfHeight * aspect), 0f),
            ViewUp = new Vector4(camera.Owner.Up * (halfHeight * flip), 0f),
            ViewForward = new Vector4(camera.Owner.Forward, 0f),
        };
    }

    // The widgets' pass shares the context and leaves it in any state.
    private void ResetState()
    {
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // These factors expect colours already multiplied by their alpha, as BeginDrawing's clear
        // colour is; others would come out too bright.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        BindTexture(ShaderProgram.PictureUnit, 0);
        // Lets go of the shadow texture bound by the previous Draw, so that the shadow pass does
        // not have its own target bound for reading.
        BindTexture(ShaderProgram.ShadowUnit, 0);
        BindTexture(ShaderProgram.RippleUnit, ripples.Handle);
    }

    private void BindTexture(int unit, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        // A sampler object left on the unit would override the texture's own filtering and
        // wrapping.
        gl.BindSampler((uint)unit, 0);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // Leaving PictureUnit active keeps a later plain bind from replacing the shadows or
        // ripples.
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.PictureUnit);
    }

    /// <summary>
    /// No vertex data is bound, so the shader has to place the three corners by their index.
    /// Culling is off, so their winding does not matter under either front face.
    /// </summary>
    private void DrawSky()
    {
        gl.Disable(EnableCap.CullFace);
        BindTexture(ShaderProgram.PictureUnit, clouds.Handle);
        gl.UseProgram(sky.Handle);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
