namespace Morvane.Playtest;

public sealed partial class Player
{
    private const float PanelPatience = 5f;
    private const int MostScrolls = 60;

    /// <summary>Every control that can be pressed, from back to front.</summary>
    public static IEnumerable<Control> LiveControls =>
        Screens.Widgets.Select(widget => widget.Owner.Find<Control>()).OfType<Control>().Where(control => control.IsLive);

    /// <summary>Whether a text that holds these words is on the screen.</summary>
    public bool Sees(string words) =>
        Screens.Widgets.Any(widget => widget is Label { IsVisible: true } label && label.Owner.IsActive && label.Text.Contains(words));

    public void WaitToSee(string words, float seconds = Patience) => WaitUntil(() => Sees(words), $"\"{words}\" shows", seconds);

    /// <summary>The frontmost live control whose object has that name. The theme names a button after its text.</summary>
    public Control? ControlNamed(string name) => LiveControls.LastOrDefault(control => control.Owner.Name == name);

    public void Click(string name, float seconds = PanelPatience)
    {
        WaitUntil(() => ControlNamed(name) is not null, $"\"{name}\" can be pressed", seconds);
        Click(ControlNamed(name)!);
    }

    public void Click(SceneObject control) => Click(control.Get<Control>());

    /// <summary>Frees the pointer and scrolls the control into view if need be, and clicks it once nothing covers it.</summary>
    public void Click(Control control)
    {
        if (Input.IsPointerCaptured)
            Press(Key.Tab);
        ScrollTo(control.Widget);
        Vector2 middle = default;
        WaitUntil(IsSteady, $"{control.Owner.Path} can be clicked", PanelPatience);
        ClickAt(middle);

        // Still to within a unit of the design's layout, so that the click comes on the same frame in any window.
        bool IsSteady()
        {
            (Vector2 before, middle) = (middle, control.Widget.VisibleArea.Centre);
            return Vector2.Distance(before, middle) < Screen.WindowScale && Control.At(middle) == control;
        }
    }

    /// <summary>Starts in the city, as a player who has made the first run's jump, and waits for the hero.</summary>
    public GameManager EnterCity(int level = 0, Pose? startingPlace = null)
    {
        Preferences.SetFlag(PreferenceKeys.HeliScene);
        Preferences.SetInt(PreferenceKeys.LevelIndex, level);
        Launch(SceneNames.GamePlay);
        GameManager game = GameManager.Instance!;
        game.Gangster.Pose = startingPlace ?? game.Gangster.Pose;
        WaitUntil(() => game.minimap.IsShown, "the hero arrives");
        return game;
    }

    private void ScrollTo(Widget widget)
    {
        if (widget.Owner.FindAbove<ScrollView>() is not { } list)
            return;
        for (int i = 0; i < MostScrolls && !list.VisibleArea.Contains(widget.Area.Centre); i++)
        {
            Vector2 away = widget.Area.Centre - list.Area.Centre;
            PointAt(list.VisibleArea.Centre);
            Scroll(MathF.Sign(list.IsSideways ? -away.X : away.Y));
            Wait(0.2f);
        }
    }
}
