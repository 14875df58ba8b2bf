namespace Morvane.Game;

/// <summary>Shows the supply drop briefly, then hides it until the next one is due.</summary>
public sealed class Air_Drop : Component
{
    private const float ShownSeconds = 10f;
    private const float HiddenSeconds = 150f;

    public required SceneObject Air_Drop_Obj;
    public required SceneObject Spawn_Point;

    public void AirDrop_Spwan()
    {
        Air_Drop_Obj.PlaceAt(Spawn_Point);
        Air_Drop_Obj.Show();
        After(ShownSeconds, Air_Drop_False);
    }

    private void Air_Drop_False()
    {
        Air_Drop_Obj.Hide();
        After(HiddenSeconds, AirDrop_Spwan);
    }
}
