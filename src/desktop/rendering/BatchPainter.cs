/*
 * Draws the batches of a pass through OpenGL. Begin comes first, with a list that is already
 * finished: it uploads the instances that each batch finds by its FirstInstance, and keeps the eye
 * that sketches are laid out for. Paint then takes each batch through program, material, geometry
 * and draw call, skipping material state that the batch before has left in place. Programs are
 * kept by their features, while EndFrame passes the frame's end on to the mesh and texture caches.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Morvane.Platform.Texture;

namespace Morvane.Desktop;

/// <summary>Turns batches into draw calls: picks the shader, binds the material, uploads what is new.</summary>
internal sealed class BatchPainter(GL gl, DrawStatistics statistics, Func<RenderTarget, uint> textureOf)
{
    // A software driver fills no pixels until it is flushed, and can fill them while it works on the next vertices. The view is
    // flushed often, so that its pixels are filled beside the calls that follow rather than left for the end of the frame, where
    // nothing else is left to do; the shadows are flushed seldom, as flushing them in smaller parts gains nothing, the first draw
    // that reads them waiting until all are filled.
    private const int TrianglesBetweenFlushes = 6_000, ShadowTrianglesBetweenFlushes = 20_000;

    private readonly Dictionary<ShaderFeatures, ShaderProgram> programs = [];
    private readonly ResourceCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(gl, mesh));
    private readonly ResourceCache<Texture, GpuTexture> textures = new(texture => new GpuTexture(gl, texture.Repeats));
    /// <summary>
    /// Refilled for each skinned view, which may have no more bones than this holds.
    /// </summary>
    private readonly Placement[] bones = new Placement[ShaderProgram.MostBones];
    private readonly QuadBatch quads = new();
    private readonly GpuMesh quadMesh = new(gl, EmptyQuads());
    private readonly uint instanceBuffer = gl.GenBuffer();
    private (ShaderProgram? Program, Material? Material) bound;
    private Pose eye;

    public bool SoftensShadows { get; set; }

    public void Begin(DrawList list, Pose viewpoint)
    {
        eye = viewpoint;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(list.Instances), BufferUsageARB.StreamDraw);
    }

    public void Paint(List<DrawList.Batch> batches, bool depthOnly = false)
    {
        // State may have changed since the last pass, so the first batch binds everything afresh.
        bound = default;
        int flushed = statistics.Triangles;
        foreach (DrawList.Batch batch in batches)
        {
            ShaderProgram program = Bind(batch, depthOnly);
            var (mesh, triangles) = Geometry(batch);
            if (batch.Source is SkinnedView skinned)
                UploadBones(program, skinned);
            mesh.Bind(instanceBuffer, batch.FirstInstance);
            // Runs are drawn without instancing, so a batch with parts must hold a single copy.
            if (batch.Parts.IsEmpty)
                mesh.Draw(triangles * 3, batch.Copies.Count);
            else
                mesh.Draw(batch.Parts);
            statistics.DrawCalls++;
            statistics.Batches += batch.Copies.Count > 1 ? 1 : 0;
            statistics.Triangles += triangles * batch.Copies.Count;
            // With batches of 2,500 triangles, the view is flushed after the third, at 7,500, and
            // counting starts again from there.
            if (statistics.Triangles - flushed < (depthOnly ? ShadowTrianglesBetweenFlushes : TrianglesBetweenFlushes))
                continue;
            flushed = statistics.Triangles;
            gl.Flush();
        }
    }

    public void EndFrame()
    {
        meshes.EndFrame();
        textures.EndFrame();
    }

    /// <summary>
    /// The indices are uploaded once for a full batch, quad 1 taking 4, 5, 6, 4, 6, 7; the four
    /// blank corners are replaced before each draw.
    /// </summary>
    private static Mesh EmptyQuads() => new(
        new Vertex[4], [.. Enumerable.Range(0, QuadBatch.Capacity).SelectMany(quad => new[] { 0, 1, 2, 0, 2, 3 }.Select(i => 4 * quad + i))]);

    private ShaderFeatures FeaturesOf(Drawable drawable, bool depthOnly)
    {
        Material material = drawable.Material;
        ShaderFeatures features = drawable is SkinnedView ? ShaderFeatures.Skinned : ShaderFeatures.None;
        // A cutout keeps its texture in a depth pass, so that its holes are left out of the
        // shadow.
        if (material.Texture is not null && material.Blending == Blending.Cutout)
            features |= ShaderFeatures.Textured | ShaderFeatures.Cutout;
        if (depthOnly)
            return features | ShaderFeatures.Depth;
        if (material.Texture is not null)
            features |= ShaderFeatures.Textured;
        return features | material.Shading switch
        {
            Shading.Lit => SoftensShadows ? ShaderFeatures.Lit | ShaderFeatures.Soft : ShaderFeatures.Lit,
            Shading.Water => ShaderFeatures.Water,
            _ => ShaderFeatures.None,
        };
    }

    private ShaderProgram Bind(DrawList.Batch batch, bool depthOnly)
    {
        Material material = batch.Source.Material;
        ShaderFeatures features = FeaturesOf(batch.Source, depthOnly);
        if (!programs.TryGetValue(features, out ShaderProgram? program))
            programs[features] = program = new ShaderProgram(gl, "surface", features);
        // Set ahead of the early return, since a sketch and a mesh can share a material and still
        // differ in culling.
        if (material.IsDoubleSided || batch.Mesh is null)
            gl.Disable(EnableCap.CullFace);
        else
            gl.Enable(EnableCap.CullFace);
        if (bound.Program == program && ReferenceEquals(bound.Material, material))
            return program;

        bound = (program, material);
        gl.UseProgram(program.Handle);
        statistics.ShaderChanges++;
        gl.Uniform1(program.Rim, material.Rim);
        // Uniforms stay in a program, so a material with no dye sends zeros over the last one's.
        Dye dye = material.Dye.GetValueOrDefault();
        gl.Uniform4(program.Dye, MemoryMarshal.Cast<Dye, float>(new ReadOnlySpan<Dye>(in dye)));
        gl.Uniform1(program.Additive, material.Blending == Blending.Additive ? 1f : 0f);
        if (material.Texture is not { } texture)
            return program;
        // Only the fraction of a drift matters to a repeating texture, so the offset stays small
        // however far the clock has run: 0.05 at a clock of 130 gives 6.5, then 0.5.
        var drift = new Vector2((float)(material.UvDrift.X * Clock.Now % 1.0), (float)(material.UvDrift.Y * Clock.Now % 1.0));
        gl.Uniform4(program.UvPlace, material.UvScale.X, material.UvScale.Y, drift.X, drift.Y);
        if (texture is RenderTarget target)
            gl.BindTexture(TextureTarget.Texture2D, textureOf(target));
        else
            textures[texture].Bind(texture.Image);
        return program;
    }

    private (GpuMesh Mesh, int Triangles) Geometry(DrawList.Batch batch)
    {
        if (batch.Mesh is { } mesh)
        {
            GpuMesh copy = meshes[mesh];
            copy.KeepUpWith(mesh);
            return (copy, batch.Parts.IsEmpty ? mesh.TriangleCount : batch.Parts.Triangles);
        }
        // Sketches take turns in one mesh, so each must be drawn before the next is laid. Four
        // corners make two triangles: 12 corners give 6.
        quads.Begin(eye);
        ((Sketch)batch.Source).Lay(quads);
        quadMesh.Rewrite(quads.Corners);
        return (quadMesh, quads.Corners.Length / 2);
    }

    private void UploadBones(ShaderProgram program, SkinnedView view)
    {
        // Mesh to bone comes first, then the bone's own matrix, which already places the vertex;
        // DrawList therefore gives skinned batches an identity instance.
        for (int i = 0; i < view.Bones.Length; i++)
            bones[i] = new Placement(view.MeshToBone[i] * view.Bones[i].Matrix);
        gl.Uniform4(program.Bones, MemoryMarshal.Cast<Placement, float>(bones.AsSpan(0, view.Bones.Length)));
    }
}
