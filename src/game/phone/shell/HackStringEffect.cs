/*
 * Plays an unlocking effect on a label. StartUnlock hides the button and runs Reveal, which
 * settles the target text from the left amid random capitals, then colours it as granted and
 * raises Granted. Enabling restores the denied text and the button.
 */
namespace Tessavik;

/// <summary>Reveals a text letter by letter out of a scramble.</summary>
public sealed class HackStringEffect : Component
{
    private const string letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    /// <summary>
    /// Each letter takes three steps, so the 14 characters of "ACCESS GRANTED" at 0.1 seconds a
    /// step take about 4.2 seconds.
    /// </summary>
    private const float LettersPerStep = 1f / 3f;

    public required Label textComponent;
    public required SceneObject UnlockButton;
    public string targetText = "ACCESS GRANTED";
    public float speed = 0.1f;
    public Colour DeniedColour = new(1f, 0f, 0f), GrantedColour = new(0f, 1f, 0f);

    /// <summary>
    /// True while a reveal is running; clearing it calls the reveal off.
    /// </summary>
    private bool isReset;

    public event Action? Granted;

    public void StartUnlock()
    {
        Run(Reveal());
        UnlockButton.Hide();
    }

    public void OnHackFinished()
    {
        Log.Debug("Hacking Finished!");
        Granted?.Invoke();
    }

    protected override void OnEnabled()
    {
        (isReset, textComponent.Colour, textComponent.Text) = (false, DeniedColour, "ACCESS DENIED");
        UnlockButton.Show();
    }

    protected override void OnDisabled() => isReset = false;

    private IEnumerable<Wait> Reveal()
    {
        isReset = true;
        for (float iteration = 0f; iteration < targetText.Length; iteration += LettersPerStep)
        {
            textComponent.Text = Scrambled(iteration);
            yield return Wait.Seconds(speed);
            // Looked at after the wait, since the component may have been disabled meanwhile; the
            // reveal then ends without granting anything.
            if (!isReset)
                yield break;
        }

        (isReset, textComponent.Colour, textComponent.Text) = (false, GrantedColour, targetText);
        OnHackFinished();
    }

    /// <summary>
    /// At 0 nothing is settled, at 1/3 the first letter is, and at 4/3 the first two are. An
    /// unsettled space also shows as a capital.
    /// </summary>
    private string Scrambled(float settled) =>
        string.Concat(targetText.Select((letter, i) => i < settled ? letter : letters[Dice.Shared.Whole(0, letters.Length)]));
}
