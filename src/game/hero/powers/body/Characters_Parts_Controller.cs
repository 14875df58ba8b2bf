namespace Morvane.Game;

/// <summary>Takes the hero apart like a toy as his health falls, limbs and buttons together, and rebuilds him as it returns.</summary>
public sealed class Characters_Parts_Controller : Component
{
    private const float LeftLegGoes = 80f, RightHandGoes = 60f, RightLegGoes = 50f, LeftHandGoes = 40f, BodyGoes = 30f;
    private const float LeglessHeight = -0.7f, BodilessHeight = -1.6f;
    private const float LeglessScale = 1.1f, BodilessScale = 1.5f, ScaleSeconds = 1f;

    public required SceneObject Leftleg, Rightleg, Lefthand, Righthand, Boady, Face;
    public required SceneObject FaceScale, BoadyScale;
    public required kxThirdPersonController healthController;
    public required SceneObject fly, ropethrow, punch, jump, morvaneballthrow, morviceattack;

    private Tween? faceSwell, bodySwell;

    /// <summary>A part's object has been hidden or shown.</summary>
    public event Action<SceneObject>? PartLost, PartRegained;

    /// <summary>The local height at which what is left of him belongs.</summary>
    public float Height => !Boady.IsShown ? BodilessHeight : !Rightleg.IsShown ? LeglessHeight : 0f;

    /// <summary>Blows and healing come in any size, so each state holds from its own health down to the next one's.</summary>
    public void BoadyConditions()
    {
        float health = healthController.currentHealth;
        Face.Show();
        Attach(Leftleg, health > LeftLegGoes);
        Attach(Righthand, health > RightHandGoes);
        if (Attach(Rightleg, health > RightLegGoes))
            Swell(ref bodySwell, BoadyScale, Rightleg.IsShown ? 1f : LeglessScale);
        Attach(Lefthand, health > LeftHandGoes);
        if (Attach(Boady, health > BodyGoes))
            Swell(ref faceSwell, FaceScale, Boady.IsShown ? 1f : BodilessScale);
        (fly.IsShown, ropethrow.IsShown) = (CanUseFlyButton, Righthand.IsShown);
        (jump.IsShown, punch.IsShown) = (Rightleg.IsShown, Lefthand.IsShown);
        morvaneballthrow.IsShown = morviceattack.IsShown = true;
    }

    public void FallsAllAttackButton() =>
        fly.IsShown = ropethrow.IsShown = punch.IsShown = jump.IsShown = morvaneballthrow.IsShown = morviceattack.IsShown = false;

    // The button also ends a flight, so he keeps it until he has.
    private bool CanUseFlyButton => Leftleg.IsShown || healthController.CurrentAction is FlightAction;

    protected override void OnFrame() => fly.IsShown &= CanUseFlyButton;

    private static void Swell(ref Tween? running, SceneObject target, float scale)
    {
        running?.Stop();
        running = target.ScaleTo(new Vector3(scale), ScaleSeconds);
    }

    /// <summary>True if that changed anything.</summary>
    private bool Attach(SceneObject part, bool isOn)
    {
        if (part.IsShown == isOn)
            return false;
        part.IsShown = isOn;
        (isOn ? PartRegained : PartLost)?.Invoke(part);
        return true;
    }
}
