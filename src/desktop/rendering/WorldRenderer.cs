using Silk.NET.OpenGL;

namespace Morvane.Desktop;

/// <summary>Draws what one camera sees: shadows, solids, sky, and then all that is see-through.</summary>
internal sealed class WorldRenderer
{
    // Fractions of the view's height below which a thing is not worth drawing, or not worth a shadow.
    private const float SmallestSeen = 0.004f;
    private const float SmallestCaster = 0.025f;

    private readonly GL gl;
    private readonly BatchPainter painter;
    private readonly ShadowMap shadows;
    private readonly GpuTexture weather;
    private readonly ShaderProgram sky;
    private readonly DrawList seen = new(), casters = new();
    private readonly uint viewBlock, noVertices;

    public WorldRenderer(GL gl, BatchPainter painter)
    {
        (this.gl, this.painter) = (gl, painter);
        shadows = new ShadowMap(gl);
        weather = new GpuTexture(gl, repeats: true);
        weather.Upload(WeatherMap.Size, WeatherMap.Size, WeatherMap.Paint());
        sky = new ShaderProgram(gl, "sky", ShaderFeatures.None);
        (viewBlock, noVertices) = (gl.GenBuffer(), gl.GenVertexArray());
    }

    /// <summary>With <paramref name="topRowFirst"/> the picture lies as an image does, rather than as the window wants it.</summary>
    public void Draw(Camera camera, ViewBuffer buffer, bool topRowFirst)
    {
        float aspect = buffer.Width / (float)buffer.Height, flip = topRowFirst ? -1f : 1f;
        shadows.Cover(camera.Owner.Pose, Atmosphere.Current);
        ViewUniforms view = Describe(camera, aspect, flip);
        Gather(camera, new Frustum(view.WorldToClip), new Frustum(shadows.WorldToClip));
        ResetState();

        shadows.BeginDrawing();
        Upload(view with { WorldToClip = shadows.WorldToClip });
        gl.FrontFace(FrontFaceDirection.CW);
        painter.Begin(casters, camera.Owner.Pose);
        painter.Paint(casters.Solid, depthOnly: true);

        buffer.BeginDrawing(camera.Background ?? Atmosphere.Current.Haze);
        Upload(view);
        BindTexture(ShaderProgram.ShadowUnit, shadows.Texture);
        gl.FrontFace(topRowFirst ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        painter.Begin(seen, camera.Owner.Pose);
        painter.Paint(seen.Solid);

        gl.DepthMask(false);
        if (camera.Background is null)
            DrawSky();
        gl.Enable(EnableCap.Blend);
        painter.Paint(seen.SeeThrough);
        buffer.Resolve();
    }

    private void Gather(Camera camera, in Frustum view, in Frustum sunView)
    {
        seen.Clear();
        casters.Clear();
        Vector3 eye = camera.Owner.Position;
        float viewHeight = camera.HeightAt(1f);
        foreach (Drawable drawable in Drawable.Running)
        {
            if (!camera.Sees.Contains(drawable.Owner.Layer) || drawable is Sketch { IsEmpty: true })
                continue;
            Box bounds = drawable.Bounds;
            float distance = bounds.Nearest(eye).DistanceTo(eye);
            float share = bounds.Size.Length() / (camera.FlatHeight ?? viewHeight * distance);
            if (distance > drawable.DrawDistance || share < SmallestSeen)
                continue;

            var meshView = drawable as MeshView;
            Mesh? mesh = distance > meshView?.FarDistance ? meshView.FarMesh ?? meshView.Mesh : meshView?.Mesh;
            bool isSolid = drawable.Material.Blending is Blending.Opaque or Blending.Cutout;
            if (view.MayHold(bounds))
                seen.Add(drawable, mesh, isSolid ? distance : drawable.SortPoint.DistanceTo(eye));
            if (isSolid && meshView is { CastsShadow: true } && share > SmallestCaster && sunView.MayHold(bounds))
                casters.Add(drawable, meshView.ShadowMesh ?? mesh, -Vector3.Dot(bounds.Centre, Atmosphere.Current.ToSun));
        }
        seen.Finish();
        casters.Finish();
    }

    private ViewUniforms Describe(Camera camera, float aspect, float flip)
    {
        Atmosphere air = Atmosphere.Current;
        float halfHeight = MathF.Tan(Maths.Radians(camera.FieldOfView) / 2f);
        return new ViewUniforms
        {
            WorldToClip = camera.WorldToClip(aspect) * Matrix4x4.CreateScale(1f, flip, 1f),
            WorldToShadow = shadows.WorldToTexture,
            Eye = new Vector4(camera.Owner.Position, (float)Clock.Now),
            ToSun = new Vector4(air.ToSun, shadows.TexelMetres),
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
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        BindTexture(ShaderProgram.PictureUnit, 0);
        BindTexture(ShaderProgram.ShadowUnit, 0);
        BindTexture(ShaderProgram.WeatherUnit, weather.Handle);
    }

    private void BindTexture(int unit, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindSampler((uint)unit, 0);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.PictureUnit);
    }

    private void Upload(in ViewUniforms view)
    {
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, viewBlock);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewUniforms>(in view), BufferUsageARB.StreamDraw);
    }

    private void DrawSky()
    {
        gl.Disable(EnableCap.CullFace);
        gl.UseProgram(sky.Handle);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
