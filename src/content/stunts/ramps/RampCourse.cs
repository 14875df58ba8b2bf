namespace Morvane.Content;

/// <summary>
/// Lays out a ramp piece by piece from the edge of the start deck, as a driver meets it. Lengths are in metres; climbs and turns
/// are in degrees, upward and to the right.
/// </summary>
public sealed partial class RampCourse
{
    public const float StartHeight = 270f;

    // A crest any tighter would throw a fast car off the deck.
    private const float CrestRadius = 260f, DipRadius = 150f, BrowPerSquareDegree = 0.062f;
    private const float Brink = 12f;

    /// <summary>The width that a landing loses with each metre, gently enough for its rails to funnel a car.</summary>
    private const float Taper = 0.14f;
    private const float BankPerCurvature = 4200f, SteepestBank = 26f;

    private readonly List<List<RampSlice>> decks = [];
    private readonly float usualWidth;
    private Vector3 position = Vector3.Up * StartHeight;
    private float climb, heading, width;
    private bool hasRails = true;

    public RampCourse(string name, float width, RampLivery livery)
    {
        (Name, Livery, usualWidth, this.width) = (name, livery, width, width);
        BeginDeck();
    }

    public string Name { get; }

    public RampLivery Livery { get; }

    /// <summary>The unbroken stretches, with a jump between each and the next.</summary>
    public IReadOnlyList<IReadOnlyList<RampSlice>> Decks => decks;

    /// <summary>Where the ramp runs into the finish arena.</summary>
    public RampSlice End => decks[^1][^1];

    private Quaternion Facing => Quaternion.FromAngles(-climb, heading, 0f);

    public RampCourse Straight(float length) => Lay(length, climb, 0f, usualWidth);

    /// <summary>Tips over into a new climb, as tightly as a car can follow.</summary>
    public RampCourse Tip(float to) => Lay(Maths.Radians(MathF.Abs(to - climb)) * (to < climb ? CrestRadius : DipRadius), to, 0f, usualWidth);

    /// <summary>A banked bend, which tightens to its middle and opens out again.</summary>
    public RampCourse Bend(float turn, float length) => Lay(length, climb, turn, usualWidth);

    /// <summary>The drop from the start deck, where the car is still slow enough for a sharp brow.</summary>
    public RampCourse Plunge(float steepness, float depth) => Straight(Brink)
        .Lay(steepness * steepness * BrowPerSquareDegree, -steepness, 0f, usualWidth).Straight(depth / MathF.Sin(Maths.Radians(steepness)));

    /// <summary>From here on there is nothing to keep the car on the deck.</summary>
    public RampCourse WithoutRails() => Rails(false);

    public RampCourse WithRails() => Rails(true);

    private RampCourse Rails(bool isOn)
    {
        hasRails = isOn;
        return this;
    }

    private RampCourse Lay(float length, float endClimb, float turn, float endWidth)
    {
        int steps = (int)MathF.Round(length / RampSlice.Spacing);
        var (startClimb, startHeading) = (climb, heading);
        float bank = Math.Clamp(Maths.Radians(turn) / MathF.Max(length, 1f) * BankPerCurvature, -SteepestBank, SteepestBank);
        pieceStart = decks[^1].Count - 1;
        for (int step = 1; step <= steps; step++)
        {
            float t = step / (float)steps, swell = MathF.Sin(t * MathF.PI);
            Vector3 before = Facing * Vector3.Forward;
            climb = Maths.Mix(startClimb, endClimb, t);
            heading = startHeading + turn * Maths.Smooth(t);
            width = Maths.Approach(width, endWidth, Taper * RampSlice.Spacing);
            Advance(before, Facing * Quaternion.FromAngles(0f, 0f, -bank * swell * swell));
        }
        return this;
    }

    private void Advance(Vector3 before, Quaternion rotation)
    {
        position += (before + rotation * Vector3.Forward).Unit * RampSlice.Spacing;
        decks[^1].Add(new RampSlice(new Pose(position, rotation), width, hasRails));
    }

    private void BeginDeck() => decks.Add([new RampSlice(new Pose(position, Facing), width, hasRails)]);
}
