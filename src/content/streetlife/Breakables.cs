/*
 * Supplies templates for street props that react to a blow in one of two ways. Toppling props are
 * a single object with a frozen body, while bursting props are a group holding the whole prop and
 * its hidden fragments. Both kinds get their mesh, collider and draw distance from Solid, and each
 * template is made once and then reused.
 */
namespace Morvane.Content;

/// <summary>Props that topple or burst.</summary>
public static class Breakables
{
    private const float DrawDistance = FixtureModel.LeastDrawDistance;

    public static Template Cone => field ??= Toppling(LooseProps.Cone, Sounds.Thud);

    public static Template Barrier => field ??= Toppling(LooseProps.Barrier, Sounds.MetalHit);

    public static Template Crate => field ??= Bursting(LooseProps.Crate, Sounds.WoodBreak);

    public static Template Barrel => field ??= Bursting(LooseProps.Barrel, Sounds.WoodBreak);

    public static Template Vase => field ??= Bursting(LooseProps.Vase, Sounds.Glass);

    private static Template Toppling(LooseProp prop, Sound clatter) => new(() =>
    {
        SceneObject root = Solid(prop.Name, prop.Mesh, parent: null);
        // The body and sound source are arguments here, so they are already on the root when the
        // effect is added. Force grows with mass, keeping the ratio at 25: a mass of 4 gives 100.
        return root.Add(new BreakAbleObjectsEffect
        {
            Force = 25f * prop.Mass,
            mainRB = root.Add(new Body { Mass = prop.Mass, Frozen = Freeze.All }),
            Clatter = root.Add(new SoundSource { Sound = clatter, IsSpatial = true }),
        }).Owner;
    });

    private static Template Bursting(LooseProp prop, Sound crack) => new(() =>
    {
        var group = new SceneObject(prop.Name);
        Solid("Whole", prop.Mesh, group).Add(new ProbParts { Crack = crack, Dust = Effects.Dust });
        foreach (PropFragment fragment in prop.Fragments)
        {
            // Solid puts the piece on the props layer, so the layer must be replaced after this
            // call.
            SceneObject piece = Solid("Piece", fragment.Mesh, group);

            // Like a fallen body, splinters trip nobody up.
            (piece.LocalPosition, piece.Layer, piece.IsShown) = (fragment.Place, Layers.Ragdoll, false);
        }
        return group;
    });

    private static SceneObject Solid(string name, Mesh mesh, SceneObject? parent)
    {
        var solid = new SceneObject(name, parent) { Layer = Layers.Props };
        solid.Draw(mesh).DrawDistance = DrawDistance;
        // A side thinner than 0.05 is widened to it, so a flat fragment still has a box with
        // volume.
        solid.Add(new BoxCollider { Centre = mesh.Bounds.Centre, Size = Vector3.Max(mesh.Bounds.Size, new Vector3(0.05f)) });
        return solid;
    }
}
