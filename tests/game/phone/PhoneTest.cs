/*
 * Spawns a Smartphone on a new Phone screen, with hidden objects in the places where the game
 * would supply its own. TakeOut must run before the other members are used, and again after a
 * Restart, because it sets Phone.
 */
using Tessavik;

namespace Morvane.Tests;

/// <summary>A whole phone, taken out, with no city around it.</summary>
public abstract class PhoneTest : EngineTest
{
    protected SceneObject Phone { get; private set; } = null!;

    protected DynamicIslandController Notch => App<DynamicIslandController>();

    protected void TakeOut()
    {
        var shelf = new SceneObject("Shelf") { IsShown = false };
        GameManager game = shelf.Add(new GameManager { Gangster = shelf, phone_in_Hand = shelf.AddChild("Phone"), Third_Person_Cam = shelf.AddChild("Camera") });
        game.NotificationPanel = shelf.AddChild("Tips").Add(new Widget()).Owner;
        var screens = new PlayScreens(game);
        Phone = Panel.Screen("Phone").Owner;
        new Template(() => new Smartphone(game, screens, [], new SoundSource(), () => { }).Root).Spawn(Phone);
        RunSeconds(0.2f);
    }

    /// <summary>
    /// Hidden objects are searched too, as a closed app is not shown.
    /// </summary>
    protected T App<T>() where T : class => Phone.FindBelow<T>(includeHidden: true)!;

    protected PhoneApp Open(string name)
    {
        // Single fails the test if the name is missing or used twice.
        PhoneApp app = Phone.FindAllBelow<PhoneApp>(includeHidden: true).Single(each => each.Owner.Name == name);
        app.Open();
        RunFrames(2);
        return app;
    }
}
