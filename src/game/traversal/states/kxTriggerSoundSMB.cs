namespace Morvane.Game;

/// <summary>Plays one of some sounds at some moment of a state.</summary>
public class kxTriggerSoundSMB : TimedStateBehaviour
{
    /// <summary>Holds a sound source. One copy is made, on first use.</summary>
    public Template? audioSourcePrefab;
    public IReadOnlyList<Sound> clipList = [];
    public float randomPitchRange = 0.2f;

    private SceneObject? audioSourceObject;

    public virtual void PlayClip(Animator animator)
    {
        if (audioSourcePrefab is null || clipList.Count == 0)
            return;
        if (!audioSourceObject.Exists())
            audioSourceObject = audioSourcePrefab.Spawn(new Pose(animator.Owner.Position));
        audioSourceObject.Find<SoundSource>()?.PlayOnce(
            Dice.Shared.Pick(clipList), pitch: Dice.Shared.Between(1f - randomPitchRange, 1f + randomPitchRange));
    }

    protected override void Act(Animator animator) => PlayClip(animator);
}
