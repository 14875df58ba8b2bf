namespace Morvane.Content;

// Cowls, helms and masks.
public sealed partial record Costume
{
    private Finish Shining => Finish.Glowing(Light, 0.85f);

    private void DrawHead(Tailor tailor)
    {
        switch (Headgear)
        {
            case Headgear.Crested:
                DrawCrestedCowl(tailor);
                break;
            case Headgear.Horned:
                DrawHornedHelm(tailor);
                break;
            case Headgear.EyeMask:
                DrawMaskedFace(tailor);
                break;
            case Headgear.Hooded:
                DrawHood(tailor);
                break;
            default:
                DrawVisoredHelmet(tailor);
                break;
        }
    }

    private void DrawCrestedCowl(Tailor tailor)
    {
        Hem opening = Hem.Even(1.628f, 1.645f, 1.638f, 1.6f, 1.54f, 1.53f, 1.53f, 1.53f, 1.53f, 1.53f, 1.53f);
        tailor.Band(tailor.Head, 0f, opening, Flesh);
        tailor.Band(tailor.Head, opening, 2f, Suit, 0.005f);
        tailor.Mouth(Skin * Complexions.Lips, 0.5f, 0.005f);
        tailor.Mesh.Mirrored(() =>
        {
            tailor.Front(tailor.Head, Flank, 4f, new(0f, 1.7f), new(0.098f, 1.735f), new(0.094f, 1.675f), new(0.06f, 1.65f), new(0f, 1.655f));
            DrawSlantedEye(tailor, 6f);
            tailor.Blade(Bright, Vector3.Right, 0.3f,
                (new(0.1f, 1.68f, 0.045f), 0.008f), (new(0.114f, 1.705f, -0.015f), 0.03f), (new(0.124f, 1.745f, -0.09f), 0.022f), (new(0.135f, 1.8f, -0.175f), 0f));
        });
        tailor.Blade(Bright, new Vector3(0f, 1f, 1f), 0.6f,
            (new(0f, 1.625f, 0.128f), 0f), (new(0f, 1.7f, 0.115f), 0.017f), (new(0f, 1.775f, 0.092f), 0.024f), (new(0f, 1.825f, 0.025f), 0.022f), (new(0f, 1.83f, -0.03f), 0.01f));
        for (int feather = 0; feather < 3; feather++)
        {
            using (tailor.Mesh.At(new Vector3(0f, 1.71f, -0.005f), Quaternion.FromAngles(-32f * feather, 0f, 0f)))
            {
                tailor.Blade(feather == 0 ? Bright : Suit, Vector3.Right, 0.62f,
                    (new(0f, 0.095f, 0.05f), 0.012f), (new(0f, 0.12f, -0.025f), 0.034f), (new(0f, 0.128f, -0.1f), 0.026f), (new(0f, 0.15f, -0.2f + 0.025f * feather), 0f));
            }
        }
    }

    private void DrawHornedHelm(Tailor tailor)
    {
        Hem brow = Hem.Even(1.695f, 1.72f, 1.69f, 1.64f, 1.62f);
        tailor.Band(tailor.Head, 0f, brow, Flank);
        tailor.Band(tailor.Head, brow, 2f, Suit, 0.012f);
        tailor.Band(tailor.Head, 0f, Hem.Even(1.65f, 1.635f, 1.66f, 1.6f, 1.55f), Suit, 0.01f);
        tailor.Mesh.Mirrored(() =>
        {
            DrawSlantedEye(tailor, 1f);
            tailor.Front(tailor.Head, Bright, 8f, new(0.008f, 1.625f), new(0.018f, 1.622f), new(0.018f, 1.57f), new(0.008f, 1.565f));
            tailor.Mesh.Tube(
                [(new(0.08f, 1.76f, 0.02f), 0.038f), (new(0.15f, 1.78f, 0f), 0.034f), (new(0.19f, 1.84f, -0.02f), 0.024f), (new(0.17f, 1.93f, -0.06f), 0f)],
                Bright,
                tailor.Round - 1);
        });
    }

    private void DrawMaskedFace(Tailor tailor)
    {
        bool isWoman = Physique.Bust > 0f;
        tailor.Cover(tailor.Head, Flesh);
        tailor.Band(tailor.Head, Hem.Even(1.664f, 1.648f, 1.655f, 1.675f, 1.685f, 1.685f, 1.685f, 1.685f, 1.685f, 1.685f, 1.685f),
            Hem.Even(1.698f, 1.714f, 1.726f, 1.712f, 1.705f, 1.705f, 1.705f, 1.705f, 1.705f, 1.705f, 1.705f), Suit, 0.004f);
        tailor.Mesh.Mirrored(() => DrawSlantedEye(tailor, 4f));
        tailor.Nose(Flesh, isWoman ? 0.75f : 1f);
        tailor.Mouth(isWoman ? Fabrics.Wine : Skin * Complexions.Lips, 0.6f, isWoman ? 0.011f : 0.005f);
        tailor.Ears(Flesh);
        tailor.Hair(Hair.Style, Complexions.Untinted(Hair.Colour));
    }

    private void DrawHood(Tailor tailor)
    {
        tailor.Cover(tailor.Head, Flank);
        tailor.Mesh.Mirrored(() => DrawSlantedEye(tailor, 1f));
        var hood = new BodyForm(
            2.1f,
            new(1.5f, 0.1f, 0.07f, 0.11f),
            new(1.58f, 0.125f, 0.11f, 0.13f),
            new(1.68f, 0.128f, 0.135f, 0.15f),
            new(1.76f, 0.112f, 0.135f, 0.165f),
            new(1.82f, 0.07f, 0.1f, 0.17f),
            new(1.855f, 0f, 0f, 0f, -0.06f));
        Hem edge = Hem.Even(1.715f, 1.735f, 1.7f, 1.52f, 1.5f, 1.5f, 1.5f, 1.5f, 1.5f, 1.5f, 1.5f);
        tailor.Band(hood, edge, edge.Raised(0.02f), Bright);
        tailor.Band(hood, edge.Raised(0.02f), 2f, Suit);
        tailor.Mesh.Ellipsoid(new Vector3(0f, 1.66f, -0.02f), new Vector3(0.12f, 0.15f, 0.09f), Flank, tailor.Round);
    }

    private void DrawVisoredHelmet(Tailor tailor)
    {
        Hem sill = Hem.Even(1.635f, 1.645f, 1.665f, 1.69f, 1.69f, 1.69f, 1.69f), brow = Hem.Even(1.715f, 1.728f, 1.725f, 1.69f, 1.69f, 1.69f, 1.69f);
        tailor.Band(tailor.Head, 0f, sill, Flank, 0.012f);
        tailor.Band(tailor.Head, sill, brow, new Finish(Light, Gloss: 0.5f, Glow: 0.55f), 0.006f);
        tailor.Band(tailor.Head, brow, 2f, Suit, 0.018f);
        tailor.Mesh.Mirrored(() => tailor.Mesh.Cylinder(new Vector3(0.1f, 1.68f, -0.005f), new Vector3(0.135f, 1.68f, -0.005f), 0.045f, Bright, tailor.Round, 0.032f));
        tailor.Blade(Bright, Vector3.Right, 0.7f,
            (new(0f, 1.75f, 0.115f), 0.008f), (new(0f, 1.825f, 0.055f), 0.024f), (new(0f, 1.835f, -0.05f), 0.028f), (new(0f, 1.76f, -0.135f), 0.014f));
    }

    private void DrawSlantedEye(Tailor tailor, float layer) =>
        tailor.Front(tailor.Head, Shining, layer, new(0.018f, 1.676f), new(0.03f, 1.688f), new(0.076f, 1.702f), new(0.066f, 1.674f), new(0.044f, 1.667f));
}
