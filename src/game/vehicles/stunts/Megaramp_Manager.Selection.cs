namespace Morvane.Game;

// Choosing a hero. They stand in a row that runs from right to left.
public sealed partial class Megaramp_Manager
{
    private const int LastHero = 6;

    public SceneObject Player = null!, Player_Camera = null!, Player_Spawn_Position = null!;
    public SceneObject Selection_Camera = null!, Selecction_Canvas = null!, leftBtn = null!, rightBtn = null!;
    public SceneObject[] DummyCharacters = null!, Camera_Positions = null!;
    public float anim_time = 0.45f;

    /// <summary>The selection has turned to this hero.</summary>
    public event Action<int>? HeroShown;

    /// <summary>The player is to take this hero's model and rig.</summary>
    public event Action<int>? HeroChosen;

    public int Player_no { get; private set; }

    public void NextModleBtn() => ChangePlayer((Player_no + 1) % Camera_Positions.Length);

    public void PreviousModleBtn() => ChangePlayer(Math.Max(Player_no - 1, 0));

    public void Select_Player()
    {
        Selection_Camera.Hide();
        Selecction_Canvas.Hide();
        DummyCharacters.Hide();
        Player.PlaceAt(Player_Spawn_Position);
        HeroChosen?.Invoke(Player_no);
        Player.Show();
        Player_Camera.Show();
    }

    private void ChangePlayer(int index)
    {
        Player_no = index;
        leftBtn.IsShown = index != LastHero;
        rightBtn.IsShown = index != 0;
        Tween.StopAll(Selection_Camera);
        Selection_Camera.MoveTo(Camera_Positions[index].Position, anim_time);
        HeroShown?.Invoke(index);
    }
}
