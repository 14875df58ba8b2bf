namespace Morvane.Game;

// The hero's four models, and the skins that the pods lend him.
public sealed partial class GameManager
{
    private const float PodSkinSeconds = 180f;

    /// <summary>Showing one puts its model on the hero. All four share his bones, so what he holds stays in his hand.</summary>
    public SceneObject[] Characters = null!;

    public Skeleton[] Character_Avatars = null!;

    public MeshView[] morvanemanskinedmesh = null!;

    /// <summary>The first is his own.</summary>
    public Material[] morvaneskins = null!;

    public SceneObject Morvane_Banner = null!;

    /// <summary>The pod last entered, which is hidden while its skin is worn.</summary>
    public SceneObject? morvanepodeReference;

    public int skinswantedbyplayer;

    public int Character_Number { get; private set; }

    public void Character_Change_1() => ChangeCharacter(1);

    public void Character_Change_2() => ChangeCharacter(2);

    public void Character_Change_3() => ChangeCharacter(3);

    public void MorvaneCharaterChanger()
    {
        WearSkin(skinswantedbyplayer);
        morvanepodeReference?.Hide();
        Cancel(MorvaneCharacterBackToInitial);
        After(PodSkinSeconds, MorvaneCharacterBackToInitial);
    }

    public void ActivateMorvanePode()
    {
        morvanepodeReference?.Show();
        morvanepodeReference = null;
    }

    private void MorvaneCharacterBackToInitial()
    {
        WearSkin(0);

        // Another pod may be making its offer just now, and its banner must still give its skin.
        if (Morvane_Banner.IsShown)
            return;
        skinswantedbyplayer = 0;
        ActivateMorvanePode();
    }

    private void ChangeCharacter(int number)
    {
        Character_Number = number;
        PutWeaponAway();
        Animator animator = Gangster.Get<Animator>();
        CharacterMotor motor = Gangster.Get<CharacterMotor>();
        Gangster.Hide();
        (animator.Enabled, motor.Enabled) = (false, false);
        animator.Rig!.Skeleton = Character_Avatars[number];
        Characters.ShowOnly(number);
        Gangster.Show();
        (animator.Enabled, motor.Enabled) = (true, true);
        ReturnGoat.Show();
        GoatTextureButtonFalse();
        Sparkle(ToHero, Gangster);
    }

    private void WearSkin(int skin)
    {
        PutWeaponAway();
        foreach (MeshView part in morvanemanskinedmesh)
            part.Material = morvaneskins[skin];
        if (Gangster.IsActive)
            Sparkle(ToHero, Gangster);
    }

    private static void PutWeaponAway() => Customize_Action_by_Tobrin.instance?.HideWeapombyTobrin();
}
