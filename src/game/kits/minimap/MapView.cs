namespace Morvane.Game;

/// <summary>A window onto the map, with every mark and trace on it and an arrow for whatever the player steers.</summary>
public sealed partial class MapView : Widget, IPressable
{
    private const float ZoomResponse = 2f;
    private const float Rim = 13f;

    /// <summary>The world from above, north up, with the origin in its middle.</summary>
    public required Texture Picture;

    /// <summary>How many metres the picture spans.</summary>
    public required float Span;

    public required Texture PlayerIcon;
    public required Colour PlayerColour, Beyond;

    /// <summary>How many metres the view spans from bottom to top.</summary>
    public required float MetresAcross;

    /// <summary>It keeps the player in its middle, turns with the camera, and pulls back as he speeds up.</summary>
    public bool Follows;

    public Vector3 Centre;

    private Pose? player;
    private float heading, zoom = 1f;

    public MapView() => BlocksPointer = true;

    /// <summary>Raised with the place that was tapped, and the mark there if there is one.</summary>
    public event Action<Vector3, MapMark?>? Tapped;

    private float UnitsPerMetre => LaidSize.Y / (MetresAcross * zoom);

    /// <summary>A place in the world as units from the middle of the view, Y up.</summary>
    public Vector2 ToMap(Vector3 place)
    {
        Vector3 seen = Quaternion.FromYaw(-heading) * (place - Centre);
        return new Vector2(seen.X, seen.Z) * UnitsPerMetre;
    }

    public void OnPressed(Press press)
    {
        Vector2 point = ToLocal(press.Position);
        MapMark? touched = null;
        foreach (MapMark mark in MapMark.Running)
        {
            if (Vector2.Distance(ToMap(mark.Owner.Position), point) < mark.Size / 2f)
                touched = mark;
        }
        Tapped?.Invoke(Centre.Flat + Quaternion.FromYaw(heading) * (point / UnitsPerMetre).AtHeight(0f), touched);
    }

    public void OnReleased(Press press)
    {
    }

    protected override void OnLateFrame()
    {
        const float WidestAtSpeed = 35f, MostZoom = 1.9f;
        SceneObject? body = Steerable.Current?.Owner;
        player = body?.Pose ?? player;
        if (!Follows || body is null)
            return;
        (Centre, heading) = (body.Position, Camera.Main?.Owner.Angles.Y ?? 0f);
        float wanted = Maths.Mix(1f, MostZoom, (body.Find<Body>()?.Velocity.Flat.Length() ?? 0f) / WidestAtSpeed);
        zoom = Maths.Mix(zoom, wanted, Maths.Decay(ZoomResponse, Clock.FrameTime));
    }
}
