/*
 * Fills the health screen once, at start, with random figures. OnStarted draws them from Dice,
 * passes them through the three setters into the fields, and then writes the fields to the labels
 * as rounded text. A setter called later changes the fields but leaves the labels as they were.
 */
namespace Tessavik;

/// <summary>Makes up vitals and a day's activity, and shows them.</summary>
public sealed class HealthManager : Component
{
    public required Label beforeGlucoseText, afterGlucoseText, oxygenText, systolicText, diastolicText, heartRateText;
    public required Label activeMoveText, activeEnergyText, restingEnergyText;
    public required Label stepsText, walkingDistanceText, floorsClimbedText, runningDistanceText;

    private float beforeBloodGlucose, afterBloodGlucose, bloodOxygen, bloodPressureSystolic, bloodPressureDiastolic, heartRate;
    private float activeMove, activeEnergy, restingEnergy, walkingDistance, runningDistance;
    private int steps, floorsClimbed;

    /// <summary>
    /// All five arguments are floats, so a swapped pair compiles unnoticed: the order is glucose
    /// before, glucose after, oxygen, systolic, diastolic.
    /// </summary>
    public void SetVitals(float bGlucose, float aGlucose, float oxygen, float systolic, float diastolic)
    {
        (beforeBloodGlucose, afterBloodGlucose, bloodOxygen) = (bGlucose, aGlucose, oxygen);
        (bloodPressureSystolic, bloodPressureDiastolic) = (systolic, diastolic);
    }

    public void SetActivity(float move, float energy, float resting, int stepCount, float distance, int floors, float runDistance)
    {
        (activeMove, activeEnergy, restingEnergy) = (move, energy, resting);
        (steps, walkingDistance, floorsClimbed, runningDistance) = (stepCount, distance, floors, runDistance);
    }

    public void SetHeartRate(float rate) => heartRate = rate;

    protected override void OnStarted()
    {
        Dice dice = Dice.Shared;
        // Both glucose figures are drawn separately from one range, so either may be the higher;
        // the pressure ranges do not overlap, which keeps systolic above diastolic.
        SetVitals(dice.Between(70f, 120f), dice.Between(70f, 120f), dice.Between(95f, 100f),
            dice.Between(110f, 140f), dice.Between(70f, 90f));
        SetHeartRate(dice.Between(60f, 100f));
        // Each figure is drawn on its own, so steps and walking distance need not agree. Distances
        // keep their fraction in the fields, but F0 rounds them on screen: 2.7 reads "3 km".
        SetActivity(
            dice.Between(0f, 10f), dice.Between(100f, 500f), dice.Between(800f, 1200f),
            dice.Whole(0, 10000), dice.Between(0f, 10f), dice.Whole(0, 50), dice.Between(0f, 5f));

        (beforeGlucoseText.Text, afterGlucoseText.Text) = ($"{beforeBloodGlucose:F0} mg/dL", $"{afterBloodGlucose:F0} mg/dL");
        (systolicText.Text, diastolicText.Text) = ($"{bloodPressureSystolic:F0} mmHg", $"{bloodPressureDiastolic:F0} mmHg");
        (oxygenText.Text, heartRateText.Text, activeMoveText.Text) = ($"{bloodOxygen:F0} %", $"{heartRate:F0} bpm", $"{activeMove:F0} m/s");
        (activeEnergyText.Text, restingEnergyText.Text) = ($"{activeEnergy:F0} kcal", $"{restingEnergy:F0} kcal");
        (stepsText.Text, floorsClimbedText.Text) = ($"{steps} steps", $"{floorsClimbed} floors");
        (walkingDistanceText.Text, runningDistanceText.Text) = ($"{walkingDistance:F0} km", $"{runningDistance:F0} km");
    }
}
