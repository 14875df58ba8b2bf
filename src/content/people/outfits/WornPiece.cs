namespace Morvane.Content;

/// <summary>Draws an outfit piece on whichever of some people is showing, so that one object serves all the hero's models.</summary>
public sealed class WornPiece(OutfitPiece piece, Person[] wearers) : Component
{
    private readonly SceneObject?[] fittings = new SceneObject?[wearers.Length];

    protected override void OnLateFrame()
    {
        for (int i = 0; i < wearers.Length && !piece.IsNothing; i++)
        {
            bool isWorn = wearers[i].Shows(piece.Part);
            if (isWorn)
                fittings[i] ??= Fit(wearers[i]);
            fittings[i]?.IsShown = isWorn;
        }
    }

    private SceneObject Fit(Person wearer)
    {
        SceneObject fitting = Owner.AddChild(wearer.Design.Name);
        fitting.Layer = wearer.Model.Layer;
        fitting.Add(wearer.Rig.ViewOf(piece.FittedTo(wearer.Design))).Material = Person.Material;
        return fitting;
    }
}
