/*
 * Gives the hero his outfits and a phone for his hand, and puts the smartphone's pages on a hidden
 * screen of their own. It reads hero and hud, and sets game.Smart_Phone_UI, which AddOffers reads,
 * so it has to run after AddHero and before AddOffers.
 */
namespace Morvane.Content;

public sealed partial class GamePlayScene
{
    private const int PhonePriority = 40;

    private void AddPhone()
    {
        game.Character_Skins = Wardrobe(Outfits.Costumes);
        game.Character_Watches = Wardrobe(Outfits.Watches);
        game.Character_Glasses = Wardrobe(Outfits.Glasses);
        game.Character_Bags = Wardrobe(Outfits.Bags);
        game.Character_Masks = Wardrobe(Outfits.Masks);
        game.phone_in_Hand = PhoneModel.PutIn(hero.Person.RightHand);
        (game.InventoryOpenButton, game.CameraMove) = (hud.Loadout.Owner, hud.LookArea.Owner);
        hud.Phone.HudButton("Phone", Icons.Phone, Key.P, game.MobileOn, size: 40f).Explained(isBelow: true).Pressed +=
            hero.Holster.HideAtOnce;
        // Tied to the phone being enabled, so the sound needs no call of its own.
        game.phone_in_Hand.Add(new SoundSource { Sound = Sounds.PanelOpen, PlaysOnEnable = true });

        // Made before the phone, which is handed its Show method as the way to the stunts.
        SceneObject toStunts =
            LoadingCard.Leading(screens.Panels, SceneNames.Stunts, "Mega ramp", "Hold Shift for nitro before each jump.");
        Screen screen = Panel.Screen("Phone", PhonePriority).Hidden();
        game.Smart_Phone_UI = screen.Owner;
        new Smartphone(game, screens, Landmarks, music, toStunts.Show).Root.Reparent(screen.Owner);

        SceneObject[] Wardrobe(IEnumerable<OutfitPiece> kind) => hero.Person.Model.AddOutfits(kind, hero.Person);
    }
}
