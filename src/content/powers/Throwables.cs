/*
 * Turns a loose prop into a scene object: it draws the whole mesh, fits a box collider to that
 * mesh's bounds and adds a body with the prop's mass.
 */
namespace Morvane.Content;

/// <summary>The things lying about the city that the hero can pick up and throw.</summary>
public static class Throwables
{
    private const float DrawDistance = FixtureModel.LeastDrawDistance;

    public static Item Place(LooseProp prop, Pose pose)
    {
        var thing = new SceneObject(prop.Name) { Pose = pose, Tag = Tags.Item, Layer = Layers.Props };
        thing.Draw(prop.Mesh).DrawDistance = DrawDistance;
        thing.Add(new BoxCollider { Centre = prop.Bounds.Centre, Size = prop.Bounds.Size });
        thing.Add(new Body { Mass = prop.Mass, IsContinuous = true, Bounce = 0.25f, AngularDrag = 1f });
        // The two metal props are matched by reference, as LooseProp defines no equality.
        return thing.Add(new Item
        {
            Impact = Effects.Hit,
            ImpactSound = prop == LooseProps.OilDrum || prop == LooseProps.Bin ? Sounds.MetalHit : Sounds.Thud,
        });
    }
}
