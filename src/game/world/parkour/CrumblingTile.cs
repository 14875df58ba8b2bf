/*
 * Runs each fall as one routine, Crumble, which shakes the model, takes it and its floor away, and
 * then restores both; isGoing keeps further steps from starting another meanwhile.
 */
namespace Morvane.Game;

/// <summary>Trembles when it is stepped on, drops away, and comes back.</summary>
public sealed class CrumblingTile : PlayerTrigger
{
    private const float TrembleSeconds = 1.1f, GoneSeconds = 2.5f, ReturnSeconds = 0.3f;
    private const float TrembleDegrees = 3f, TrembleRate = 45f;

    public required Collider Floor;
    public required SceneObject Model;

    private bool isGoing;

    public event Action? Cracked, Dropped;

    protected override void OnPlayerEntered()
    {
        if (!isGoing)
            Run(Crumble());
    }

    private IEnumerable<Wait> Crumble()
    {
        isGoing = true;
        Cracked?.Invoke();
        // The value runs from 0 to TrembleSeconds in that same time, so Tremble is handed seconds
        // and not a fraction.
        Tween.Value(Model, 0f, TrembleSeconds, TrembleSeconds, Tremble);
        yield return Wait.Seconds(TrembleSeconds);
        Floor.Enabled = Model.IsShown = false;
        Dropped?.Invoke();
        yield return Wait.Seconds(GoneSeconds);
        (Model.LocalRotation, Model.LocalScale) = (Quaternion.Identity, new Vector3(0.2f));
        // Grows from the fifth of full size that was set, along with a level rotation, while the
        // model was still hidden.
        Model.ScaleTo(Vector3.One, ReturnSeconds).Eased(Ease.Overshoot);
        Floor.Enabled = Model.IsShown = true;
        isGoing = false;
    }

    private void Tremble(float seconds)
    {
        var (sine, cosine) = MathF.SinCos(seconds * TrembleRate);
        Model.LocalRotation = Quaternion.FromAngles(sine * TrembleDegrees, 0f, cosine * TrembleDegrees);
    }
}
