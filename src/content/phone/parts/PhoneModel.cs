namespace Morvane.Content;

/// <summary>The phone as a thing in the hero's hand.</summary>
public static class PhoneModel
{
    private static Mesh Mesh => field ??= MeshBuilder.Make(mesh => mesh
        .BevelledBox(Vector3.Zero, new Vector3(0.016f, 0.1f, 0.2f), 0.006f, Finish.Glossy(Palette.Amber))
        .Box(new Vector3(-0.0075f, 0f, 0f), new Vector3(0.003f, 0.088f, 0.186f), Finish.Glowing(Palette.Shallows, 0.9f))
        .Box(new Vector3(0.009f, 0.022f, 0.068f), new Vector3(0.005f, 0.034f, 0.04f), Finish.Glossy(Palette.Ink)));

    /// <summary>Lays it in a right hand, screen away from the palm. It starts hidden.</summary>
    public static SceneObject PutIn(SceneObject hand)
    {
        SceneObject phone = hand.AddModel("Phone", Mesh, new Vector3(-0.036f, 0f, 0.045f));
        phone.Hide();
        return phone;
    }
}
