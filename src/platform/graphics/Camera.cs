using SkiaSharp;

namespace Morvane.Platform;

/// <summary>Looks along its object's forward axis, and draws to the screen or to a render target.</summary>
public sealed class Camera : Component
{
    public static Roster<Camera> Running { get; } = new();

    /// <summary>The running camera without a target that has the highest priority; of equals, the one switched on last.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (Camera camera in Running)
            {
                if (camera.Target is null && (main is null || camera.Priority >= main.Priority))
                    main = camera;
            }
            return main;
        }
    }

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>When set, the view has no perspective and is this many metres high.</summary>
    public float? FlatHeight { get; set; }

    public float Near { get; set; } = 0.25f;

    public float Far { get; set; } = 3000f;

    public int Priority { get; set; }

    public LayerSet Sees { get; set; } = LayerSet.All;

    /// <summary>What it leaves out of its view, though their shadows still fall in it: such as someone between it and what it follows.</summary>
    public List<Drawable> LeftOut { get; } = [];

    public RenderTarget? Target { get; set; }

    /// <summary>When set, this colour stands behind everything instead of the sky.</summary>
    public Colour? Background { get; set; }

    /// <summary>The size of the picture, in pixels.</summary>
    public Vector2 Size => Target is null ? Display.Size : new Vector2(Target.Width, Target.Height);

    /// <summary>Pixels from the bottom-left corner, with z the depth in front of the camera.</summary>
    public Vector3 ToScreen(Vector3 worldPoint)
    {
        Vector3 local = Owner.Pose.ToLocal(worldPoint);
        float depth = MathF.Abs(local.Z) < Maths.Tiny ? Maths.Tiny : local.Z;
        return new Vector3(Size / 2f + new Vector2(local.X, local.Y) * (Size.Y / HeightAt(depth)), local.Z);
    }

    public Vector3 ToWorld(Vector3 screenPoint)
    {
        Vector2 offset = (new Vector2(screenPoint.X, screenPoint.Y) - Size / 2f) * (HeightAt(screenPoint.Z) / Size.Y);
        return Owner.Pose.ToWorld(new Vector3(offset, screenPoint.Z));
    }

    public Ray RayThrough(Vector2 screenPoint)
    {
        Vector3 start = ToWorld(new Vector3(screenPoint, Near));
        return new Ray(start, (ToWorld(new Vector3(screenPoint, Near + 100f)) - start).Unit);
    }

    /// <summary>Whether the box is within the view, whatever may stand in front of it.</summary>
    public bool CanSee(in Box box) => new Frustum(WorldToClip(Size.X / Size.Y)).MayHold(box);

    /// <summary>How many metres the view spans from bottom to top at a depth.</summary>
    public float HeightAt(float depth) => FlatHeight ?? 2f * depth * MathF.Tan(Maths.Radians(FieldOfView) / 2f);

    /// <summary>Takes the world to clip space, with depth from -1 to 1.</summary>
    public Matrix4x4 WorldToClip(float aspect)
    {
        float zoom = 2f / HeightAt(1f), span = Far - Near;
        Matrix4x4 lens = FlatHeight is null
            ? new(zoom / aspect, 0f, 0f, 0f, 0f, zoom, 0f, 0f, 0f, 0f, (Far + Near) / span, 1f, 0f, 0f, -2f * Far * Near / span, 0f)
            : new(zoom / aspect, 0f, 0f, 0f, 0f, zoom, 0f, 0f, 0f, 0f, 2f / span, 0f, 0f, 0f, -(Far + Near) / span, 1f);
        return Matrix4x4.CreateTranslation(-Owner.Position) * Matrix4x4.CreateFromQuaternion(Owner.Rotation.Inverted) * lens;
    }

    /// <summary>A still of what the camera sees now. With nothing to draw it, the picture is the sky's colour alone.</summary>
    public Texture Photograph(int width, int height)
    {
        SKColor blank = (Background ?? Atmosphere.Current.Haze).ToSkia();
        return Display.Photographer?.Invoke(this, width, height) ?? new Texture(width, height, canvas => canvas.Clear(blank));
    }

    protected internal override void OnEnabled() => Running.Add(this);

    protected internal override void OnDisabled() => Running.Remove(this);
}
