/*
 * Prepares the ground for the street tests by restarting the engine with the game's own layers and
 * navigation before any object is made.
 */
namespace Morvane.Tests;

/// <summary>A bare floor with a stand-in for the hero at its middle.</summary>
public abstract class StreetTest : EngineTest
{
    protected StreetTest()
    {
        Engine.Stop();
        Engine.Start(new EngineSetup { DataFolder = DataFolder, LayersApart = Layers.Apart, NavigationLayers = Layers.Navigable });
        Floor = new SceneObject("Floor");
        // Centred a metre down and 2 m thick, so its top is at height 0, where the tests put their
        // figures.
        Floor.Add(new BoxCollider { Centre = Vector3.Down, Size = new Vector3(300f, 2f, 300f) });
        Hero = new SceneObject("Hero") { Tag = Tags.Player, Layer = Layers.Player };
        Hero.Add(new Steerable());
        Health = Hero.Add(new HealthController { MaxHealth = 200f });
    }

    protected SceneObject Floor { get; }

    protected SceneObject Hero { get; }

    protected HealthController Health { get; }

    /// <summary>
    /// Goes through ordinary damage, so whatever follows a death happens too.
    /// </summary>
    protected static void Kill(Component victim) => new DamageRecord(1000f).ApplyTo(victim.Owner);
}
