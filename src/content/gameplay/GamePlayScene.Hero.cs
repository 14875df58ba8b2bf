/*
 * Creates the hero and his HUD, which other steps of building the scene reach through the hero and
 * hud fields, so AddHero must come before them. It reads city and game itself, and finishes with a
 * button for a random emote.
 */
namespace Morvane.Content;

public sealed partial class GamePlayScene
{
    private OpenWorldHero hero = null!;
    private HeroHud hud = null!;

    private void AddHero()
    {
        hero = new OpenWorldHero(Places.StoryStart);
        hud = new HeroHud(hero, screens.Hud("On foot"), game.Owner);
        (game.Gangster, game.Third_Person_Cam, game.Third_Person_Canvas) = (hero.Root, hero.Camera.Owner, hud.Screen.Owner);
        hero.Controller.Died += _ => game.Dead_Effect();
        // A callback, so the answer follows the game as interludes begin and end.
        hero.Controller.IsSheltered = () => game.IsInterlude;
        hero.Root.Add(new Civilianmanager());
        Ladders.PlaceInCity(city.Root);
        city.Sea.Add(new ShoreRescue { NearestShore = Places.NearestShore, Splash = Effects.Splash, SplashSound = Sounds.Splash });

        game.animationname = HeroMachine.Emotes;
        FormButton("Dance", Icons.Dance, Key.B, () => game.AnimationGeneric(Dice.Shared.Whole(0, game.animationname.Length)));
    }
}
