/*
 * Sets up the places where the hero is offered a skin, a change of form or a ride. Each station
 * pairs a trigger sphere, made by Volume, with a figure that BuiltNearby creates once the camera
 * is in range, so distant stations cost little. Pods and pads carry their offer on the trigger
 * itself, while a waiting animal is returned to the caller, who can add to its root. Banner makes
 * the matching card on the screen.
 */
namespace Morvane.Content;

/// <summary>The pods, pads and waiting animals that the hero walks up to.</summary>
public static class FormStations
{
    private const float PodReach = 2.6f, PadReach = 2f, RideReach = 1.7f;
    private const float AnimalRange = 110f, StatueRange = 70f, DrawDistance = 160f;
    private const float TurnSeconds = 9f, MarkSize = 18f;

    /// <summary>A pod, and in it a figure in its skin, which is what the trigger is on.</summary>
    public static void Pod(Pose place, int skin)
    {
        // The same index picks the material here and goes to the trigger below as its value, so
        // the figure shown is the skin on offer only while both count through the list in the same
        // order.
        Material material = PodSkins.All[skin];
        var pod = new SceneObject("Skin pod") { Pose = place, Layer = Layers.Obstacles };
        // The pod takes the middle shade of the skin's dye, so a material listed in PodSkins needs
        // a dye.
        pod.Draw(PropModels.SkinPod, new Material { Tint = material.Dye!.Value.Middle }).DrawDistance = DrawDistance;
        pod.Add(new CapsuleCollider { Radius = 1.1f, Height = 4f, Centre = Vector3.Up });

        SceneObject offer = Volume(pod, PodReach);
        offer.Add(new MorvaneTexturesTrigger { value = skin });
        offer.Add(new BuiltNearby(StatueRange, holder =>
        {
            Person figure = Turning(holder, 0.35f).AddPerson(Cast.Hero);
            figure.Views[0].Material = material;
            figure.Model.Get<Streamer>().Enabled = false;
        }));
    }

    /// <summary>A pad, over which a small likeness of its animal turns.</summary>
    public static void Pad(Pose place, Beast beast, BannerTrigger trigger)
    {
        var pad = new SceneObject($"{beast.Model.Name} pad") { Pose = place };
        pad.Draw(PropModels.TransformationPad, new Material { Tint = beast.Colour }).DrawDistance = DrawDistance;
        // With no centre given, half of the doubled height lies below the pad's origin, which
        // leaves the top at PadHeight.
        pad.Add(new BoxCollider { Size = new Vector3(2.5f, 2f * PropModels.PadHeight, 2.5f) });
        Volume(pad, PadReach).Add(trigger);
        pad.Add(new MapMark { Icon = beast.Icon, Colour = beast.Colour, Size = MarkSize });
        beast.Model.Prepare();
        pad.Add(new BuiltNearby(AnimalRange, holder =>
        {
            MeshView halo = holder.AddChild("Halo").Draw(PropModels.Halo, PropModels.Radiance with { Tint = beast.Colour });
            (halo.CastsShadow, halo.Owner.LocalScale) = (false, new Vector3(1.35f, 1.2f, 1.35f));
            // Dividing by the model's height makes every likeness 1.4 tall: an animal of 2.8 is
            // halved, and one of 0.7 is doubled.
            Animal likeness = Turning(holder, 2.2f).AddAnimal(beast.Model, StateMachine.Playing(beast.Model.Clips.Sprint));
            (likeness.Model.LocalScale, likeness.View.Flash) = (new Vector3(1.4f / beast.Model.Height), beast.Colour.WithAlpha(0.2f));
        }));
    }

    /// <summary>A saddled animal, with a trigger round it whose reports reach its root.</summary>
    public static SceneObject Dummy(Pose place, Beast beast)
    {
        AnimalBuild build = beast.Model.Build;
        var dummy = new SceneObject($"Waiting {beast.Name}") { Pose = place, Layer = Layers.People };
        dummy.Add(new Body { IsKinematic = true });
        // The box is as wide as the body, as high as the top of the chest, and long enough to
        // reach the head in front and as far behind.
        var size = new Vector3(2f * beast.Model.Radius, build.Chest.Height + build.Chest.Radius, 2f * build.Head.Forward);
        dummy.Add(new BoxCollider { Centre = Vector3.Up * size.Y / 2f, Size = size });
        dummy.Add(new MapMark { Icon = beast.Icon, Colour = Palette.Green, Size = MarkSize });
        // The box ends at the head, so adding RideReach lets the hero trigger the offer from about
        // 1.7 in front of the nose.
        Volume(dummy, build.Head.Forward + RideReach);
        beast.Model.Prepare(isSaddled: true);
        dummy.Add(new BuiltNearby(AnimalRange, holder => holder.AddAnimal(beast.Model, isSaddled: true)));
        return dummy;
    }

    /// <summary>A hidden banner, whose button takes up the offer.</summary>
    public static SceneObject Banner(
        Widget screen, string overline, string title, Texture icon, Colour colour, string action, Action accept)
    {
        Widget card = screen.Banner(title, icon, overline, colour).Widget.Named(title).At(Anchor.Bottom, 0f, 112f).Hidden();
        // The card holds a button, so it has to receive the pointer.
        card.IgnoresPointer = false;
        card.Prompt(action, Key.E).Pressed += accept;
        // The banner's own animation gives way to BannerMachine, whose state is named by
        // BannerTrigger. Left on, it would compete for the card.
        card.Owner.Get<UIAutoAnimation>().Enabled = false;
        card.Owner.Add(new Animator(BannerMachine));
        return card.Owner;
    }

    /// <summary>
    /// Half a sine wave makes one pulse: scale 1 at the start, 1.08 at 0.175 seconds, and 1 again
    /// at 0.35.
    /// </summary>
    private static StateMachine BannerMachine => field ??= StateMachine.Playing(Clip.Driving(
        BannerTrigger.BannerState,
        0.35f,
        static (banner, seconds) => banner.LocalScale = new Vector3(1f + 0.08f * float.SinPi(seconds / 0.35f))));

    private static SceneObject Volume(SceneObject owner, float radius)
    {
        var volume = new SceneObject("Offer", owner) { Layer = Layers.Triggers };
        return volume.Add(new SphereCollider { IsTrigger = true, Radius = radius, Centre = Vector3.Up }).Owner;
    }

    /// <summary>
    /// The holder itself turns, so whatever else hangs from it turns too. A full circle in 9
    /// seconds is 40 degrees a second, and the loop has no visible seam because 360 degrees equals
    /// 0.
    /// </summary>
    private static SceneObject Turning(SceneObject holder, float height)
    {
        holder.Add(new Animator(StateMachine.Playing(Clip.Moving(
            "Turning",
            TurnSeconds,
            static seconds => BonePose.Rest with { Rotation = Quaternion.FromYaw(360f * seconds / TurnSeconds) },
            true))));
        return holder.AddChild("Figure", Vector3.Up * height);
    }
}
