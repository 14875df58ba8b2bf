namespace Morvane.Content;

/// <summary>What the HUD of any steered body is made from, so that the same control is in the same place on all of them.</summary>
public static class HudControls
{
    public const float ButtonSize = 50f, SmallButtonSize = 44f;

    /// <summary>Who gets the left button when several want it; the attack has 0.</summary>
    public const float HeldItemPriority = 3f, WaterPowerPriority = 2f, RopePriority = 1f;

    private const float ColumnPitch = 64f, RowPitch = 70f, BottomGap = 32f;
    private const float StickSize = 136f;

    extension(Widget hud)
    {
        /// <summary>Captures the mouse for looking round, and lets a free pointer drag the view. Add it first, to lie behind.</summary>
        public LookPad LookArea()
        {
            Widget area = hud.Add("Look area", new Widget { BlocksPointer = true });
            area.Owner.Add(new PointerCapture());
            return area.Owner.Add(new LookPad());
        }

        /// <summary>The joystick and its key hint, at the bottom left. Hide the returned group to take movement away.</summary>
        public Widget Stick(string name = "Joystick", string horizontal = ControlNames.Horizontal, string vertical = ControlNames.Vertical)
        {
            Widget group = hud.Group(name);
            group.Legend("Move", Key.W, Key.A, Key.S, Key.D).At(Anchor.BottomLeft, Theme.EdgeGap, 100f);
            Image ring = group.Shape(Theme.Smoke, Theme.Round).Bordered(Colour.White.WithAlpha(0.4f), 1.5f).Named("Stick")
                .At(Anchor.BottomLeft, Theme.EdgeGap + 16f, 142f).Sized(StickSize);
            ring.NeedsFreePointer = true;
            Image knob = ring.Shape(Theme.Bright, Theme.Round).At(Anchor.Centre).Sized(StickSize * 0.4f);
            ring.Owner.Add(new TouchStick { Knob = knob, HorizontalAxis = horizontal, VerticalAxis = vertical });
            return group;
        }

        /// <summary>A button in the grid at the bottom right, whose columns count from the right and rows from the bottom.</summary>
        /// <param name="holds">The named button that it holds down, from <see cref="ControlNames"/>.</param>
        public HudButton Action(string name, Texture icon, Key key, string? holds, int column, int row)
        {
            HudButton button = hud.HudButton(name, icon, key, size: ButtonSize)
                .At(Anchor.BottomRight, Theme.EdgeGap + column * ColumnPitch, BottomGap + row * RowPitch);
            button.Holds = holds;
            return button;
        }

        /// <summary>Health and stamina, at the bottom left.</summary>
        public VitalsGauge Vitals(CharacterControl character)
        {
            Widget bars = hud.Column(6f).Named("Vitals").At(Anchor.BottomLeft, Theme.EdgeGap, Theme.EdgeGap);
            Image trail = bars.Meter(Icons.Heart, Theme.Bright, 220f).Value;
            Image health = trail.Shape(Palette.Red, trail.Radius).Named("Health");
            trail.Owner.Parent!.Parent!.Children[0].Get<Image>().Colour = Palette.Red;
            return bars.Owner.Add(new VitalsGauge
            {
                Character = character,
                Health = health,
                HealthTrail = trail,
                Stamina = bars.Meter(Icons.Bolt, Palette.Cyan, 220f).Value,
            });
        }
    }
}
