namespace Morvane.Game;

/// <summary>A rider who puts his weapon away to get in, and strikes no blows from his seat.</summary>
public class kxVehicleRiderMelee : kxVehicleRider
{
    public bool hideWeaponsWhenEnter = true;

    private kxMeleeCombatInput? meleeCombatInput;

    protected Holster? drawHideWeapons { get; private set; }

    public override bool HasWeapon() => meleeCombatInput?.Hand.Drawn is not null;

    public override void EnterEntry()
    {
        base.EnterEntry();
        if (!isOnAction)
            return;
        if (hideWeaponsWhenEnter)
            drawHideWeapons?.HideAtOnce();
        drawHideWeapons?.IsLocked = true;
        meleeCombatInput?.IsMeleeLocked = true;
    }

    public override void ExitActionState()
    {
        FreeWeapons();
        base.ExitActionState();
    }

    public override void Interrupt()
    {
        FreeWeapons();
        base.Interrupt();
    }

    protected override void SetUp()
    {
        base.SetUp();
        (meleeCombatInput, drawHideWeapons) = (Owner.Find<kxMeleeCombatInput>(), Owner.Find<Holster>());
    }

    /// <summary>Undoes whatever getting in did to his weapons. It leaves a hidden one hidden.</summary>
    protected virtual void FreeWeapons()
    {
        drawHideWeapons?.IsLocked = false;
        meleeCombatInput?.IsMeleeLocked = false;
    }
}
