/*
 * Sets up the choice of driver: a row of heroes on stages, a camera with one viewpoint for each,
 * and a page with arrows, a name and a Select button. The manager holds the stages and viewpoints,
 * and its methods answer the buttons. When it raises HeroShown with an index, the name on the card
 * follows. Stages, viewpoints and Cast.StuntHeroes share one order, so a single index serves all
 * three.
 */
namespace Morvane.Content;

public sealed partial class StuntScene
{
    private const float HeroSpacing = 2.7f, LineUpAt = -27f, StageScale = 0.7f;

    /// <summary>
    /// Behind the stage along the deck. The stages are turned by 180 degrees, so the heroes face
    /// this point.
    /// </summary>
    private static readonly Vector3 ViewOfHero = new(0f, 1.5f, -4.8f);

    private void AddSelection()
    {
        SceneObject[] stages = manager.DummyCharacters = [.. Cast.StuntHeroes.Select(Stage)];
        manager.Camera_Positions = [.. stages.Select(stage => new SceneObject("View") { Position = stage.Position + ViewOfHero })];
        // Starts at the first viewpoint, so the cast must hold at least one hero.
        manager.Selection_Camera = new SceneObject("Selection camera")
        {
            Pose = new Pose(manager.Camera_Positions[0].Position, Quaternion.FromAngles(1.5f, 0f, 0f)),
        };
        manager.Selection_Camera.Add(new Camera { FieldOfView = 48f, Far = Seascape.Reach });

        Panel page = Panel.Page(screens.Panels, "Choose your stunt driver", manager.Home, dims: false);
        manager.Selecction_Canvas = page.Owner;
        // Left means next because Stage sets later heroes at a smaller x.
        manager.leftBtn = Arrow(page, "Next hero", Icons.Left, manager.NextModleBtn, Key.A, Key.Left).At(Anchor.Centre, -190f).Owner;
        manager.rightBtn = Arrow(page, "Previous hero", Icons.Right, manager.PreviousModleBtn, Key.D, Key.Right).At(Anchor.Centre, 190f).Owner;

        Image card = page.Card(14f, 16f).AsRow(16f, 14f).At(Anchor.Bottom).Sized(560f, 0f);
        Widget words = card.Column(0f, gather: 0.5f).Growing();
        Label ramp = words.Overline(""), name = words.Title("", 28f);
        card.PrimaryButton("Select", Key.Enter, manager.Select_Player, Icons.Check).Sized(220f, Theme.ControlHeight);
        manager.HeroShown += index => name.Text = Cast.StuntHeroes[index].Name;

        // Read once, as the scene is built. The index counts through RampLevel.All, the same order
        // in which the constructor fills the manager's Levels.
        RampLevel level = RampLevel.All[Preferences.GetIndex(PreferenceKeys.MegaRampLevel, RampLevel.All.Count)];
        ramp.Text = $"Ramp {level.Number} of {RampLevel.All.Count} · {level.Course.Name}".ToUpperInvariant();
    }

    private static SceneObject Stage(PersonModel model, int index)
    {
        // Centres the row on x = 0. Four heroes stand at 4.05, 1.35, -1.35 and -4.05; the division
        // must stay in floats, or an even count would sit off centre.
        float x = ((Cast.StuntHeroes.Count - 1) / 2f - index) * HeroSpacing;
        var stage = new SceneObject($"{model.Name}'s stage") { Pose = new Pose(StartDeck.At(x, LineUpAt), 180f) };
        stage.AddModel("Stage", PropModels.Stage, material: Material.Plain with { Tint = Theme.Accent })
            .LocalScale = new Vector3(StageScale, 1f, StageScale);
        stage.AddChild("Hero", Vector3.Up * PropModels.PadHeight).AddPerson(model, Locomotion.HeroIdle);
        return stage;
    }

    private static FacedButton Arrow(Panel page, string name, Texture icon, Action onClick, Key key, Key arrowKey)
    {
        FacedButton arrow = page.IconButton(name, icon, onClick, key, 64f);
        arrow.OtherKey = arrowKey;
        return arrow;
    }
}
