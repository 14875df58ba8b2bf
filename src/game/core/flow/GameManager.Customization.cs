namespace Morvane.Game;

public sealed partial class GameManager
{
    /// <summary>The goat's customization screen, which is built when it is first opened. Its camera is among its children.</summary>
    public Template Customization = null!;

    public SceneObject? Cutomizationcanvas_Goat { get; private set; }

    public bool IsCustomizing => Cutomizationcanvas_Goat is { IsShown: true };

    public void Go_to_Customization_Scene()
    {
        Clock.TimeScale = 1f;
        (Cutomizationcanvas_Goat ??= Customization.Spawn()).Show();
        UI_Canvas.Hide();
        CharacterCustomization.instance?.OnPressingCustomization();
    }

    public void Back_From_Customization_Scene()
    {
        GameResume();
        Cutomizationcanvas_Goat?.Hide();
        UI_Canvas.Show();
        CharacterCustomization.instance?.ApplyCustomization();
    }
}
