/*
 * Vehicles and the images awaiting them stand in a queue, and a frame serves only the one at its
 * head, so a long list costs at most one rendering a frame. A design found in the static Taken,
 * which the instances share, needs no rendering. Otherwise a throwaway studio is built,
 * photographed and destroyed before the image is filled.
 */
namespace Morvane.Content;

/// <summary>Fills images with photographs of vehicles, one to a frame while it is shown. The photographs are kept.</summary>
public sealed class CarPortraits : Component
{
    private const int Width = 384, Height = 240;
    private const float FieldOfView = 20f, StudioHeight = 600f;

    private static readonly Dictionary<VehicleDesign, Texture> Taken = [];
    private static readonly Vector3 Viewpoint = new Vector3(0.85f, 0.32f, 0.75f).Unit;

    private readonly Queue<(VehicleDesign Design, Image Frame)> waiting = [];

    public void Add(VehicleDesign design, Image frame) => waiting.Enqueue((design, frame));

    protected override void OnFrame()
    {
        if (!waiting.TryDequeue(out var next))
            return;
        if (!Taken.TryGetValue(next.Design, out Texture? portrait))
            Taken[next.Design] = portrait = Photograph(next.Design);
        (next.Frame.Sprite, next.Frame.Fit, next.Frame.Radius) = (portrait, SpriteFit.Cover, PhoneParts.Corner - 4f);
    }

    private static Texture Photograph(VehicleDesign design)
    {
        var studio = new SceneObject("Portrait studio") { Position = Vector3.Up * StudioHeight };
        design.AssembleClosed(studio);
        studio.SetLayerThroughout(Layers.Preview);
        Box bounds = design.Bounds;
        SceneObject stand = studio.AddChild("Camera");
        // The camera stands two diagonals of the bounds away: a car of 2 by 1.5 by 4.5 has a
        // diagonal of 5.15, so it is 10.3 from the centre. A diagonal over 50 would put the centre
        // beyond Far.
        stand.LocalPose = Pose.Looking(bounds.Centre + Viewpoint * bounds.Size.Length() * 2f, bounds.Centre);
        Texture portrait = stand.Add(new Camera
        {
            FieldOfView = FieldOfView,
            Far = 100f,
            Priority = int.MinValue,
            Sees = LayerSet.Of(Layers.Preview),
            Background = Colour.Mix(Palette.Mist, Palette.Slate, 0.5f),
        }).Photograph(Width, Height);
        studio.DestroyNow();
        return portrait;
    }
}
