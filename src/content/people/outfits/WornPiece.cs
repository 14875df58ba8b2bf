namespace Morvane.Content;

/// <summary>Draws an outfit piece on whichever of some people is showing, and refits it when one of them changes model.</summary>
public sealed class WornPiece(OutfitPiece piece, Person[] wearers) : Component
{
    private readonly SkinnedView?[] fittings = new SkinnedView?[wearers.Length];

    protected override void OnLateFrame()
    {
        for (int i = 0; i < wearers.Length && !piece.IsNothing; i++)
        {
            bool isWorn = wearers[i].Shows(piece.Part);
            if (isWorn && fittings[i]?.MeshToBone != wearers[i].Rig.Skeleton.MeshToBone)
            {
                fittings[i]?.Owner.DestroyNow();
                fittings[i] = Fit(wearers[i]);
            }
            fittings[i]?.Owner.IsShown = isWorn;
        }
    }

    private SkinnedView Fit(Person wearer)
    {
        SceneObject fitting = Owner.AddChild(wearer.Design.Name);
        fitting.Layer = wearer.Model.Layer;
        SkinnedView view = fitting.Add(wearer.Rig.ViewOf(piece.FittedTo(wearer.Design)));
        view.Material = Person.Material;
        return view;
    }
}
