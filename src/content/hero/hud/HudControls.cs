namespace Morvane.Content;

/// <summary>What the HUD of any steered body is made from, so that the same control is in the same place on all of them.</summary>
public static class HudControls
{
    public const float ButtonSize = 52f, SmallButtonSize = 36f;

    /// <summary>Who gets the left button when several want it; the attack has 0.</summary>
    public const float HeldItemPriority = 3f, WaterPowerPriority = 2f, RopePriority = 1f;

    private const float LeadSize = 74f, ColumnPitch = 64f, BottomGap = 32f;
    private const float LinePitch = 28f, LowestLine = 100f, LowestRightLine = 134f;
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
            group.MoveLegend();
            Image ring = group.Shape(Theme.Smoke, Theme.Round).Bordered(Colour.White.WithAlpha(0.4f), 1.5f).Named("Stick")
                .At(Anchor.BottomLeft, 164f, 136f).Sized(StickSize);
            ring.NeedsFreePointer = true;
            Image knob = ring.Shape(Theme.Bright, Theme.Round).At(Anchor.Centre).Sized(StickSize * 0.4f);
            ring.Owner.Add(new TouchStick { Knob = knob, HorizontalAxis = horizontal, VerticalAxis = vertical });
            return group;
        }

        /// <summary>The hint of the movement keys, where the joystick has it, for a group that keeps them live without the joystick.</summary>
        public Widget MoveLegend() => hud.Legend("Move", Key.W, Key.A, Key.S, Key.D).At(Anchor.BottomLeft, Theme.EdgeGap, LowestLine);

        /// <summary>One of the few main actions, in a row at the bottom right that counts from the right. The first is the largest.</summary>
        /// <param name="holds">The named button that it holds down, from <see cref="ControlNames"/>.</param>
        public HudButton Action(string name, Texture icon, Key key, string? holds, int place, string? caption = null)
        {
            float inset = place == 0 ? 0f : LeadSize - ButtonSize + place * ColumnPitch;
            HudButton button = hud.HudButton(name, icon, key, size: place == 0 ? LeadSize : ButtonSize).Captioned(caption)
                .At(Anchor.BottomRight, Theme.EdgeGap + inset, BottomGap);
            button.Holds = holds;
            return place == 0 ? button.Coloured(Theme.Accent) : button;
        }

        /// <summary>A lesser action, in a list above the main ones that counts from the bottom.</summary>
        public HudButton LesserAction(string name, Texture icon, Key key, string? holds, int line)
        {
            HudButton button = hud.HudLine(name, icon, key, isOnRight: true);
            button.Holds = holds;
            return button.At(Anchor.BottomRight, Theme.EdgeGap, LowestRightLine + line * LinePitch);
        }

        /// <summary>A way of moving, in a list above the movement keys that counts from the bottom.</summary>
        public HudButton Footwork(string name, Texture icon, Key key, string holds, int line)
        {
            HudButton button = hud.HudLine(name, icon, key, isOnRight: false);
            button.Holds = holds;
            return button.At(Anchor.BottomLeft, Theme.EdgeGap, LowestLine + (line + 1) * LinePitch);
        }

        public HudButton RunButton()
        {
            HudButton run = hud.Footwork("Run", Icons.Run, Key.Shift, ControlNames.Run, 0);
            run.FollowsHeldKey = true;
            return run;
        }

        /// <summary>A pill that gathers small buttons of one kind, so that they read as one thing.</summary>
        public Widget Tray(string name)
        {
            Image tray = hud.Shape(Theme.Mist, Theme.Round).Named(name);
            tray.HidesWhenBlocked = true;
            return tray.AsRow(10f, new Edges(8f, 4f));
        }

        /// <summary>A small button for a <see cref="Tray"/>.</summary>
        public HudButton TrayButton(string name, Texture icon, Key key, Colour colour, Action? onPress = null, string? caption = null)
        {
            HudButton button = hud.HudButton(name, icon, key, onPress, SmallButtonSize).Explained(caption);
            (button.Face.Colour, button.Face.BorderWidth) = (Colour.Clear, 0f);
            button.Icon.Sized(26f).Colour = Colour.Mix(colour, Colour.White, 0.45f);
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
