namespace Morvane.Content;

/// <summary>Builds the weapon-skin panel: a gun case whose lid opens on a row of skins for each of three guns.</summary>
public sealed class SkinPanel
{
    private const float Width = 880f, RowHeight = 124f, CaseHeight = 3f * RowHeight + 2f * Theme.Gap;

    private readonly Widget page;

    public SkinPanel(Widget parent, Armoury armoury)
    {
        Panel panel = Panel.Modal(parent, "Weapon skins", Width).Named("Skin panel").Hidden();
        Owner = panel.Owner;
        panel.CloseButton(Owner.Hide);
        Widget gunCase = panel.Group("Case").Sized(0f, CaseHeight);
        page = gunCase.Grid(WeaponSkin.All.Count, rowHeight: RowHeight).Named("Skins");
        Owner.Add(new GunSkinAnimation { First_Anim = Lid(gunCase), Second_Page = page.Owner });

        // The rifle's first skin is the daily prize and its second the plain one; the sniper rifle's plain one is its third.
        var (standard, ranger, neon, gilded) = (WeaponSkin.All[0], WeaponSkin.All[1], WeaponSkin.All[2], WeaponSkin.All[3]);
        Guns_Textures skins = null!;

        // Apart from the panel, since the skins that he owns go on whether or not he ever opens it.
        skins = new SceneObject("Weapon skins").Add(new Guns_Textures
        {
            Pistol = armoury.PistolLook,
            AK47 = armoury.RifleLook,
            SniperRifle = armoury.SniperLook,
            Textures_of_Pistosls =
                Row(WeaponDesigns.HandGun, armoury.PistolLook, [standard, ranger, neon, gilded], i => skins.Set_Pistol_Texture(i)),
            Textures_of_AK47 =
                Row(WeaponDesigns.AssaultRifle, armoury.RifleLook, [gilded, standard, ranger, neon], i => skins.Set_AK47_Texture(i)),
            Textures_of_AWM =
                Row(WeaponDesigns.SniperRifle, armoury.SniperLook, [neon, gilded, standard, ranger], i => skins.Set_SniperRifle_Texture(i)),
        });
        armoury.PistolLook.Skin = skins.Textures_of_Pistosls[0];
        skins.GetPanel += () => Audio.Play(Sounds.Reward);
    }

    public SceneObject Owner { get; }

    private static StateMachine LidMachine => field ??= StateMachine.Playing(
        Clip.Driving("Shut", 1f, static (lid, _) => Raise(lid, 0f, 0f)),
        Clip.Driving(GunSkinAnimation.Stirring, 1f, static (lid, seconds) => Raise(lid, 0f, seconds * Rhythm.Sine(seconds * 5f))),
        Clip.Driving(GunSkinAnimation.Opening, 0.35f, static (lid, seconds) => Raise(lid, Maths.Smooth(seconds / 0.35f), 0f)));

    private static void Raise(SceneObject lid, float open, float rattle)
    {
        (lid.LocalScale, lid.LocalAngles) = (new Vector3(1f, 1f - 0.9f * open, 1f), new Vector3(0f, 0f, rattle));
        (lid.Get<Widget>().Offset, lid.Get<Widget>().Alpha) = (new Vector2(0f, open * CaseHeight * 0.45f), 1f - open * open);
    }

    private static SceneObject Lid(Widget gunCase)
    {
        Image lid = gunCase.Shape(Palette.Teal, Theme.CardRadius).Bordered(Theme.Accent, 3f).Named("Lid");
        (lid.FadesTo, lid.IgnoresPointer) = (Palette.DeepTeal, true);
        lid.Icon(WeaponPictures.Of(WeaponDesigns.AssaultRifle, WeaponSkin.All[^1])).At(Anchor.Centre, 0f, 40f).Sized(480f, 200f);
        lid.Title("Fresh from the paint shop").Centred().At(Anchor.Centre, 0f, -110f);
        lid.Owner.Add(new Animator(LidMachine));
        return lid.Owner;
    }

    /// <summary>Lays the tiles out in the same order for every gun, and returns the skins in the order given.</summary>
    private Lazy<Mesh>[] Row(WeaponDesign design, WeaponLook look, WeaponSkin[] order, Action<int> ask)
    {
        Lazy<Mesh>[] meshes = [.. order.Select(skin => Armoury.Skin(design, skin))];
        foreach (WeaponSkin skin in WeaponSkin.All)
        {
            int index = Array.IndexOf(order, skin);
            FacedButton tile = LoadoutPanel.WideTile(page, skin.Name, WeaponPictures.Of(design, skin), () =>
            {
                if (look.Skin != meshes[index])
                    ask(index);
            }).Named($"{skin.Name} {design.Name.ToLowerInvariant()}");
            tile.Owner.Add(new ChoiceMark { Highlight = tile.Chosen, IsChosen = () => look.Skin == meshes[index] });
            tile.Owner.Add(new ChoiceMark { Highlight = LoadoutPanel.VideoBadge(tile).Owner, IsChosen = () => look.Skin != meshes[index] });
        }
        return meshes;
    }
}
