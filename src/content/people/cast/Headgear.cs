namespace Morvane.Content;

/// <summary>What a costumed character wears on the head.</summary>
public enum Headgear
{
    /// <summary>A cowl with a beaked visor and swept-back feathers.</summary>
    Crested,

    /// <summary>A closed helm with horns and a slit for the eyes.</summary>
    Horned,

    /// <summary>The same helm with horns that curl.</summary>
    Ram,

    /// <summary>A small mask, with the hair loose.</summary>
    EyeMask,

    /// <summary>A deep hood over a dark face with shining eyes.</summary>
    Hooded,

    /// <summary>A round helmet with a wide visor.</summary>
    Visored,
}
