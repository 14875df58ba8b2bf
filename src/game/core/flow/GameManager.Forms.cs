namespace Morvane.Game;

// The bodies that take the hero's place. Each change happens where the player stands.
public sealed partial class GameManager
{
    private const int ToForm = 0, ToHero = 1;
    private const float ParticleSeconds = 2f, TakeOffDelay = 1f;

    /// <summary>A hero who comes back higher up than this opens his parachute.</summary>
    private const float ParachuteHeight = 7f;

    public HeroForm Goat = null!, Horse = null!, Tiger = null!, Wolf = null!;

    /// <summary>The flying forms: the hero's has two legs, and the goat's four.</summary>
    public HeroForm HumanGoat = null!, AnimalGoat = null!;

    /// <summary>The buttons that end each flying form.</summary>
    public SceneObject HumanGoatButton = null!, AnimalGoatButton = null!;

    /// <summary>The hero's button for the goat form.</summary>
    public SceneObject ReturnGoat = null!;

    public SceneObject[] GoatTextureButtons = null!;
    public SceneObject Horse_Banner = null!, Tiger_Banner = null!, Wolf_Banner = null!;

    /// <summary>The first plays as a form is taken, the second as the hero comes back.</summary>
    public SceneObject[] TransformParticles = null!;

    /// <summary>None while the player is the hero.</summary>
    public HeroForm? Form { get; private set; }

    private Pose goatPlace;

    /// <summary>The flying form last worn, whose flight the hand-overs switch a second after they are made.</summary>
    public SceneObject? Fly_Goat { get; private set; }

    /// <summary>The hero is on his own two feet, and the player has him.</summary>
    public bool CanChangeForm =>
        IsHeroOnFoot(Gangster) && Gangster.Get<CharacterMotor>() is { IsDead: false, IsRagdolled: false } motor
        && (!motor.IsSurrendered || motor.CurrentAction is not null);

    public bool IsHeroOnFoot(SceneObject body) => body == Gangster && body is { IsActive: true, Parent: null };

    public void Transform_into_Goat()
    {
        Take(Goat);
        GoatTextureButtons.Show();
        ShowGoatButton();
    }

    public void Transform_into_Horse() => Take(Horse);

    public void Transform_into_Tiger() => Take(Tiger);

    public void Transform_into_Wolf() => Take(Wolf);

    /// <summary>The hero steps back into the game where he left it, and the form he had is put away.</summary>
    public void Transform_into_Gangster()
    {
        if (Form is { Body: { } body })
            BackToHero(body, Gangster.Pose);
    }

    /// <summary>Gives the player the hero in place of any form, where that form stood.</summary>
    public void ReturnFromForm()
    {
        if (Form is { Body: { } body })
            BackToHero(body, body.Pose);
    }

    public void Fly_Goat_Humanoid()
    {
        // Taking wing puts the hero's whole HUD away, not only its inventory button: left up, its Wings button would share U
        // with the flyer's Human button, and its Goat and Next-hero buttons would change or show the hidden hero in mid-flight.
        if (!TakeWing(HumanGoat))
            return;
        Owner.Get<Controls_Manager>().Inventory_Button.Hide();
    }

    /// <summary>The hero lands where the flyer is.</summary>
    public void No_Fly_Human_Goat()
    {
        if (Form != HumanGoat || Fly_Goat is not { } flyer)
            return;
        Form.Hud.Hide();
        Form = null;
        ResumeHero(flyer, flyer.Pose);
        Owner.Get<Controls_Manager>().Inventory_Button.Show();
        After(TakeOffDelay, Fly_Toggle_Delay);
    }

    /// <summary>The flyer rises from where the goat stands, and the goat waits there.</summary>
    public void Fly_Goat_Animal()
    {
        if (Form != Goat)
            return;
        goatPlace = Goat.Body!.Pose;

        // Left where it was last put away, the flyer would rise far from the goat, at the world's origin the first time.
        TakeWing(AnimalGoat);
    }

    /// <summary>The player is the goat again, where it stood when the flight began.</summary>
    public void No_Fly_Animal_Goat()
    {
        if (Form != AnimalGoat || Fly_Goat is not { } flyer || Goat.Body is not { } goat)
            return;
        Form.Hud.Hide();
        HeroForm.HandOver(flyer, goat, goatPlace);
        Form = Goat;
        Goat.Hud.Show();
        After(TakeOffDelay, Fly_Toggle_Delay);
    }

    public void GoatTextureButtonFalse() => GoatTextureButtons.Hide();

    /// <summary>Puts the hero, his camera and his HUD away, and hands the player another body.</summary>
    public void LeaveHero(SceneObject body, Pose place)
    {
        PutWeaponAway();
        Third_Person_Canvas.Hide();
        Third_Person_Cam.Hide();
        HeroForm.HandOver(Gangster, body, place);
    }

    /// <summary>Hides the body that the player had, and hands him the hero.</summary>
    public void ResumeHero(SceneObject body, Pose place)
    {
        HeroForm.HandOver(body, Gangster, place);
        Third_Person_Cam.Show();
        Third_Person_Canvas.Show();
        MapHandler_by_Tobrin.instance?.MapRoutStartingPoint_Gangster();
        Civilianmanager.instance?.FlyExit = Gangster.Get<CharacterMotor>().GroundDistance > ParachuteHeight;
    }

    private void Take(HeroForm form)
    {
        if (Form is null ? !CanChangeForm : Form == form || !Form.IsWorn)
            return;
        SceneObject body = form.Build(), former = Form?.Body ?? Gangster;
        var place = new Pose(former.Position, former.Forward.Yaw);
        if (Form is null)
            LeaveHero(body, place);
        else
            HeroForm.HandOver(former, body, place);
        Form?.Hud.Hide();
        Form = form;
        form.Hud.Show();
        Sparkle(ToForm, body);
    }

    private void BackToHero(SceneObject body, Pose place)
    {
        Form!.Hud.Hide();
        Form = null;
        ResumeHero(body, place);
        Owner.Get<Controls_Manager>().Inventory_Button.Show();
        ShowGoatButton();
        Sparkle(ToHero, Gangster);
    }

    private bool TakeWing(HeroForm form)
    {
        Take(form);
        if (Form != form)
            return false;
        Fly_Goat = form.Body;
        (HumanGoatButton.IsShown, AnimalGoatButton.IsShown) = (form == HumanGoat, form == AnimalGoat);
        After(TakeOffDelay, Fly_Toggle_Delay);
        return true;
    }

    // The flyer also takes off and lands by itself, and a bare toggle would then drop him in mid-air, or put him away flying
    // so that he falls a second after he is next worn.
    private void Fly_Toggle_Delay()
    {
        if (Fly_Goat?.Get<FlyMode>() is { } flight && flight.IsActive != Fly_Goat.IsShown)
            flight.Toggle();
    }

    private void ShowGoatButton() => Owner.Get<Controls_Manager>().Goat_Buttons.ShowOnly(Form is null ? 0 : 1);

    private void Sparkle(int effect, SceneObject body)
    {
        Particles_False();
        TransformParticles[effect].Position = body.Position;
        TransformParticles[effect].Show();
        Cancel(Particles_False);
        After(ParticleSeconds, Particles_False);
    }

    private void Particles_False() => TransformParticles.Hide();
}
