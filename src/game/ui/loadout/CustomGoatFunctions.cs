namespace Morvane.Game;

/// <summary>Chooses the goat form's coat.</summary>
public sealed class CustomGoatFunctions : Component
{
    private const int FirstCoat = 2;

    public required IReadOnlyList<Texture> goatTextures;

    /// <summary>What draws the goat's body.</summary>
    public required Drawable goatMaterial;

    public void ChangeGoatTexture(int tex) => goatMaterial.Material = goatMaterial.Material with { Texture = goatTextures[tex] };

    protected override void OnStarted() => ChangeGoatTexture(FirstCoat);
}
