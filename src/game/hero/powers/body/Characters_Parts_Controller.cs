namespace Morvane.Game;

/// <summary>Takes the hero apart like a toy at certain healths, limbs and buttons together, and rebuilds him above them.</summary>
public sealed class Characters_Parts_Controller : Component
{
    private const float WholeAbove = 80f, OneLeg = 80f, OneArm = 60f, Legless = 50f, Armless = 40f, HeadOnly = 30f;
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

    /// <summary>Each state belongs to one health alone; any health between them leaves him as he was.</summary>
    public void BoadyConditions()
    {
        float health = healthController.currentHealth;
        int lost = health switch
        {
            > WholeAbove => 0,
            OneLeg => 1,
            OneArm => 2,
            Legless => 3,
            Armless => 4,
            HeadOnly => 5,
            _ => -1,
        };
        if (lost < 0)
            return;

        Face.Show();
        Attach(Leftleg, lost < 1);
        Attach(Righthand, lost < 2);
        Attach(Rightleg, lost < 3);
        Attach(Lefthand, lost < 4);
        Attach(Boady, lost < 5);
        Swell(ref bodySwell, BoadyScale, lost >= 3 ? LeglessScale : 1f);
        Swell(ref faceSwell, FaceScale, lost >= 5 ? BodilessScale : 1f);
        fly.IsShown = lost < 1;
        ropethrow.IsShown = lost < 2;
        jump.IsShown = lost < 3;
        punch.IsShown = lost < 4;
        morvaneballthrow.IsShown = morviceattack.IsShown = true;
    }

    public void FallsAllAttackButton() =>
        fly.IsShown = ropethrow.IsShown = punch.IsShown = jump.IsShown = morvaneballthrow.IsShown = morviceattack.IsShown = false;

    private static void Swell(ref Tween? running, SceneObject target, float scale)
    {
        running?.Stop();
        running = target.ScaleTo(new Vector3(scale), ScaleSeconds);
    }

    private void Attach(SceneObject part, bool isOn)
    {
        if (part.IsShown == isOn)
            return;
        part.IsShown = isOn;
        (isOn ? PartRegained : PartLost)?.Invoke(part);
    }
}
