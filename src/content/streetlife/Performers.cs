/*
 * Makes templates for solid street dancers, projected ones and a dancer on a motorbike. Dancer and
 * Projection return a new template per call and use their number to pick from the cast and the
 * routines, while Biker is made once and kept. The routines and the hologram material are shared
 * by the figures that use them.
 */
namespace Morvane.Content;

/// <summary>Dancers, for the street and the club.</summary>
public static class Performers
{
    private static readonly Material Hologram = new()
    {
        Shading = Shading.Unlit,
        Dye = new Dye(Palette.Violet, Palette.Pink, Palette.Cyan),
    };

    /// <summary>
    /// One state machine is built per dance on first use, in the order of Dances.All.
    /// </summary>
    private static StateMachine[] Routines => field ??= [.. Dances.All.Select(dance => StateMachine.Playing(dance))];

    /// <summary>Any number gives some look and some dance. A vehicle or a blow knocks the dancer over.</summary>
    public static Template Dancer(int number, PersonModel? costume = null) => new(() =>
    {
        // The collider is created inside the builder, so each dancer gets one of her own.
        var bulk = new BoxCollider { Centre = Vector3.Up * 0.85f, Size = new Vector3(0.6f, 1.7f, 0.5f) };
        // Look and routine wrap separately: with 4 looks and 3 routines, number 5 gives look 1 and
        // routine 2. A costume replaces the look but leaves the routine to the number.
        PersonModel look = costume ?? Cast.Dancers[number % Cast.Dancers.Count];
        var figure = new StreetFigure(look, Routines[number % Routines.Length], Tags.Untagged, Layers.People, Sounds.Scream, bulk);
        return figure.Root.Add(new SuperHeroCollision { Casualty = figure.Casualty, Thump = Sounds.Thud }).Owner;
    });

    /// <summary>A projector that throws up a dancer of light now and then.</summary>
    public static Template Projection(int number) => new(() =>
    {
        var root = new SceneObject("Dancing sign");
        root.AddModel("Projector", PropModels.Stage).LocalScale = new Vector3(0.45f);
        SceneObject girl = root.AddChild("Dancer", Vector3.Up * 0.2f);
        girl.LocalScale = new Vector3(1.5f);
        girl.Add(new Emergence());
        // The material is replaced on this view after the person is built, and shadows are turned
        // off so that she reads as light.
        SkinnedView view = girl.AddPerson(Cast.Dancers[number % Cast.Dancers.Count], Routines[number % Routines.Length]).Views[0];
        (view.Material, view.CastsShadow) = (Hologram, false);
        MeshView light = root.AddChild("Light").Draw(PropModels.Halo, PropModels.Radiance);
        (light.Tint, light.CastsShadow, light.Owner.LocalScale) = (Palette.Pink, false, new Vector3(0.6f));
        return root.Add(new DanceGirlTurbo { Girl = girl }).Owner;
    });

    public static Template Biker => field ??= new(() =>
    {
        VehicleDesign bike = VehicleDesigns.Motorbike;
        var root = new SceneObject("Biker") { Layer = Layers.Obstacles };
        bike.Assemble(root, Palette.Violet);
        root.Add(new BoxCollider { Centre = bike.Bounds.Centre, Size = bike.Bounds.Size });
        // She is placed at the first seat of the first door, so the design must have both.
        SceneObject girl = root.AddChild("Dancer", bike.Doors[0].Seats[0].Origin);
        girl.AddPerson(Cast.Dancers[0], StreetMachines.Biker);
        return root.Add(new DanceGirlTurboBike { Girl = girl }).Owner;
    });
}
