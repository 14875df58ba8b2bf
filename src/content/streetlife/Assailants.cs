/*
 * Makes the enemies who fight on foot: police officers and raiders. Both templates go through
 * Build, which gives a street figure a weapon, a map mark, navigation, health and a fighting
 * style, and ties them together in an Assailant. The templates then add what differs at death: an
 * officer reports to ReSpawn and is destroyed once gone, while a raider leaves spoils. Territory
 * is what separates the two in Build, as null means an officer.
 */
namespace Morvane.Content;

/// <summary>The police on foot and the raiders of the harbour.</summary>
public static class Assailants
{
    private const float OfficerHealth = 50f, RaiderHealth = 60f, MarkSize = 15f;

    /// <summary>
    /// Makes a new mark at each reading, as the mark is added to a figure and cannot be shared
    /// between several.
    /// </summary>
    public static MapMark PoliceMark => new() { Icon = Icons.Police, Colour = Palette.Blue, Size = MarkSize };

    public static Template Officer => field ??= new(() =>
    {
        Assailant officer = Build(Dice.Shared.Pick(Cast.Police), "Officer", WeaponDesigns.Baton, OfficerHealth, 4.6f, territory: null);
        ReSpawn report = officer.Owner.Add(new ReSpawn());
        officer.Health.Died += _ => report.Respawn_Police();
        officer.Gone += () => officer.Owner.Destroy();
        return officer.Owner;
    });

    /// <summary>
    /// Number must not be negative, as it picks the look by remainder. It also settles the spoils:
    /// raiders 0, 3 and 6 leave health, the others cash.
    /// </summary>
    public static Template Raider(int number, Box territory) => new(() =>
    {
        Assailant raider = Build(
            Cast.WaveEnemies[number % Cast.WaveEnemies.Count], "Raider", WeaponDesigns.Bat, RaiderHealth, 4.2f, territory);
        raider.Health.Died += fallen => (number % 3 == 0 ? Spoils.Health : Spoils.Cash).Spawn(fallen.Pose);
        return raider.Owner;
    });

    /// <summary>Without the combo's last blow, which would knock the hero down.</summary>
    private static MeleeStyle Clubbing => field ??= MeleeStyles.Sword with
    {
        Combo = [SwordPlay.Slash.Name, SwordPlay.Backslash.Name],
        Swing = Sounds.Whoosh,
        Impact = Sounds.Punch,
        Damage = 10f,
    };

    private static Assailant Build(PersonModel look, string name, WeaponDesign weapon, float health, float speed, Box? territory)
    {
        var figure = new StreetFigure(look, StreetMachines.Assailant, Tags.Enemy, Layers.Enemy, Sounds.Groan);
        SceneObject root = figure.Root;
        // Turns the weapon to the angle its design gives for being held, relative to the hand.
        weapon.Assemble(figure.Person.RightHand).Root.LocalRotation = weapon.InHand;
        figure.CanBeRunOver();
        root.AddLockOnTarget(name);
        root.Add(territory is null ? PoliceMark : new MapMark { Icon = Icons.Skull, Colour = Palette.Red, Size = MarkSize });
        // The values in the braces are worked out before the outer Add runs, so agent, health and
        // fighter are already on the figure when the Assailant joins them.
        return root.Add(new Assailant
        {
            Agent = root.Add(new NavigationAgent { Speed = speed, Radius = 0.5f }),
            Health = root.Add(new HealthController { MaxHealth = health }),
            Casualty = figure.Casualty,
            Fighter = root.Add(new MeleeFighter { Fists = Clubbing, Targets = LayerSet.Of(Layers.Player) }),
            Territory = territory,
        });
    }
}
