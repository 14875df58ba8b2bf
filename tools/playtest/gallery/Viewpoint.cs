namespace Morvane.Playtest;

/// <summary>Where the camera stands: degrees round from the model's front toward its right, and above it.</summary>
public readonly record struct Viewpoint(float Around, float Above = 12f)
{
    public static Viewpoint ThreeQuarter => new(35f);

    public static Viewpoint Side => new(90f, 5f);

    public static Viewpoint Behind => new(165f);

    public Quaternion Looking => Quaternion.FromAngles(Above, 180f + Around, 0f);
}
