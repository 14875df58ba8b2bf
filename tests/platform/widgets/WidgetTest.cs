namespace Morvane.Tests;

/// <summary>Gives a test a screen, and a player's hands to work it with.</summary>
public abstract class WidgetTest : EngineTest
{
    protected WidgetTest() => Hud = new SceneObject("HUD").Add(new Screen());

    protected Screen Hud { get; }

    /// <summary>What the recording buttons heard, in order.</summary>
    protected List<string> Heard { get; } = [];

    public override void Dispose()
    {
        Display.Size = Screen.DesignSize;
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Runs one frame in which these things happen.</summary>
    protected static void Send(params InputEvent[] events)
    {
        Array.ForEach(events, Input.Post);
        RunFrames();
    }

    protected static InputEvent Down(Key key) => InputEvent.KeyDown(key);

    protected static InputEvent Up(Key key) => InputEvent.KeyUp(key);

    protected static InputEvent To(Vector2 point) => InputEvent.PointerMoved(point, Vector2.Zero);

    protected static void Tap(Key key) => Send(Down(key), Up(key));

    protected static void Click(Vector2 point) => Send(To(point), Down(Key.MouseLeft), Up(Key.MouseLeft));

    /// <summary>A 100-unit square button in the middle of its parent.</summary>
    protected Button Recorder(string name, Key key = Key.None, Widget? parent = null)
    {
        Button button = (parent ?? Hud).Add(name, new Widget()).Sized(100f).Owner.Add(new Button { Key = key });
        button.Pressed += () => Heard.Add($"{name} down");
        button.Released += () => Heard.Add($"{name} up");
        button.Clicked += () => Heard.Add($"{name} click");
        return button;
    }

    protected void AssertHeard(params string[] expected)
    {
        Assert.Equal(expected, Heard);
        Heard.Clear();
    }
}
