namespace Morvane.Content;

/// <summary>A seat that fits a 1.8 m person, facing +Z. All points are in the vehicle's space.</summary>
/// <param name="Name">Unique within the vehicle.</param>
/// <param name="Hips">Where the sitter's hip joint goes.</param>
/// <param name="Hands">Midway between the wrists.</param>
/// <param name="Feet">Midway between the ankles.</param>
public sealed record SeatMount(string Name, Vector3 Hips, Vector3 Hands, Vector3 Feet)
{
    public const string Driver = "Driver";

    public float HandSpread { get; init; } = 0.17f;

    public float FootSpread { get; init; } = 0.13f;

    /// <summary>How far the sitter's back tilts forward, in degrees; negative reclines.</summary>
    public float Lean { get; init; } = -12f;

    /// <summary>Floor points to walk through between the door and the seat. Empty where one sits straight down.</summary>
    public Vector3[] Aisle { get; init; } = [];

    public bool IsDriver => Name == Driver;

    public Vector3 LeftHand => Hands + Vector3.Left * HandSpread;

    public Vector3 RightHand => Hands + Vector3.Right * HandSpread;

    public Vector3 LeftFoot => Feet + Vector3.Left * FootSpread;

    public Vector3 RightFoot => Feet + Vector3.Right * FootSpread;

    /// <summary>Where a person's own origin goes for <see cref="Posture"/> to put him in the seat.</summary>
    public Vector3 Origin => Hips + Vector3.Down * HumanRig.HipHeight;

    /// <summary>Sitting here, hands and feet on their goals.</summary>
    public Stance Posture
    {
        get
        {
            Vector3 hands = Hands - Origin, feet = Feet - Origin;
            return Stance.Standing.Tilt(Lean).Fists().Hands(HandSpread, hands.Y, hands.Z, 15f)
                .Feet(FootSpread, feet.Y - HumanRig.AnkleHeight, feet.Z, turnOut: FootSpread * 70f);
        }
    }

    public Vector3 Eye => Hips + Quaternion.FromAngles(Lean, 0f, 0f) * new Vector3(0f, 0.7f, 0.12f);
}
