/*
 * Plays by chance, one Act at a time. Act picks a kind of move by a single roll, carries it out
 * through the player, notes it in the trail, waits, and books the time spent. A move that finds
 * nothing to work on hands over to another, with Strike as the last resort, so a turn is not
 * wasted. Keys shunned since ChangeHabits and the counts of earlier tries both steer which
 * controls are picked.
 */
namespace Morvane.Playtest;

/// <summary>Does one random thing after another with the keyboard, the mouse and the window, and now and then gets hurt.</summary>
public sealed class Monkey(Player player, Dice dice)
{
    /// <summary>
    /// Curiosity is the number of draws from which AnyControl keeps the least tried; at 1 the
    /// counts would no longer matter.
    /// </summary>
    private const int TrailLength = 40, Curiosity = 3;
    private const float ShunnedShare = 0.5f;

    private static readonly Key[] AnyKey = [.. Enum.GetValues<Key>().Where(key => key is not (Key.None or Key.F11))];
    /// <summary>
    /// W fills three of the eight places, which tips the pick toward walking on.
    /// </summary>
    private static readonly Key[] Movement = [Key.W, Key.W, Key.W, Key.A, Key.D, Key.S, Key.Shift, Key.Space];
    private static readonly Vector2[] WindowSizes =
        [new(1280f, 720f), new(960f, 540f), new(1024f, 768f), new(2520f, 1080f), new(2560f, 1440f)];
    private static readonly string[] Words = ["a", "1234", " ", "<size=900>", "Ünï 世界 🙂", "-1e99"];

    private readonly Queue<string> trail = new();
    private readonly Dictionary<string, float> secondsIn = [];
    private readonly Dictionary<string, int> tries = [];
    private Key[] shunned = [];

    public string Trail => string.Join("; ", trail);

    /// <summary>Where its time went, which shows what a run has not tried.</summary>
    public string Haunts =>
        string.Join(", ", secondsIn.OrderByDescending(haunt => haunt.Value).Select(haunt => $"{haunt.Key} {haunt.Value:0} s"));

    /// <summary>Leaves some keys alone in play from now on. With all of them in use it is out of each car as soon as it is in.</summary>
    public void ChangeHabits() => shunned = [.. AnyKey.Where(_ => dice.Chance(ShunnedShare))];

    public void Act()
    {
        // Read before the move, which may close the panel, leave the car or change the scene. The
        // whole turn is then booked to the place where it began: an open panel first, else the
        // steered body, else the scene.
        var (haunt, began) = ((Screens.Modal?.Owner ?? Steerable.Current?.Owner)?.Name ?? Scenes.Current.Name, player.SecondsPlayed);
        // The limits are cumulative and tested from the top, so a move's share is its limit less
        // the one above: Look gets 0.34 - 0.22 = 0.12. Keep them rising, or an arm can never be
        // reached.
        string done = dice.Roll() switch
        {
            < 0.22f => Move(),
            < 0.34f => Look(),
            < 0.54f => PressAControl(),
            < 0.60f => PressTwoAtOnce(),
            < 0.72f => ClickAControl(),
            < 0.84f => Strike(),
            < 0.86f => Suffer(),
            < 0.90f => ClickAnywhere(),
            < 0.93f => Drag(),
            < 0.95f => Scroll(),
            < 0.97f => Type(),
            < 0.985f => Resize(),
            < 0.99f => Dawdle(),
            _ => LookAway(),
        };
        trail.Enqueue($"{player.SecondsPlayed:0.0} {done}");
        if (trail.Count > TrailLength)
            trail.Dequeue();
        // A wait of a single frame in three turns of ten lets the next move land while this one is
        // still taking effect.
        player.Wait(dice.Chance(0.3f) ? Engine.FrameSeconds : dice.Between(0.1f, 0.6f));
        secondsIn[haunt] = secondsIn.GetValueOrDefault(haunt) + player.SecondsPlayed - began;
    }

    private static bool HasKey(Control control) => control.Key != Key.None;

    private Vector2 AnyPoint() => new Vector2(dice.Roll(), dice.Roll()) * Display.Size;

    /// <summary>The least tried of a few, so that a rare prompt is taken and a deep page is reached.</summary>
    private Control? AnyControl(Func<Control, bool> suits)
    {
        // The pattern demands at least one element, so the picks below never face an empty array.
        // Controls without a key are never shunned, because Key.None is not in AnyKey.
        if (Player.LiveControls.Where(control => suits(control) && !Shuns(control.Key)).ToArray() is not [_, ..] live)
            return null;
        // Draws may repeat. If the three drawn have been tried 5, 0 and 2 times, the second is
        // chosen and its count becomes 1. Counts go by the owner's path, so they outlast the
        // control object itself.
        Control chosen = Enumerable.Range(0, Curiosity).Select(_ => dice.Pick(live)).MinBy(each => tries.GetValueOrDefault(each.Owner.Path))!;
        tries[chosen.Owner.Path] = tries.GetValueOrDefault(chosen.Owner.Path) + 1;
        return chosen;
    }

    /// <summary>
    /// With a panel open every key is allowed, so that a shunned key cannot shut it in there.
    /// </summary>
    private bool Shuns(Key key) => Screens.Modal is null && shunned.Contains(key);

    private string Move()
    {
        Key key = dice.Pick(Movement);
        // Letting go is a move of its own, so a key held here stays down into later turns. W is
        // held four times in five, the others about one in three, which keeps him mostly on the
        // go.
        bool isDown = dice.Chance(key == Key.W ? 0.8f : 0.35f);
        player.Hold(key, isDown);
        return $"{(isDown ? "held" : "let go of")} {key}";
    }

    private string Look()
    {
        // The disc is stretched to three times as wide as high, so the view swings round more than
        // it tilts.
        player.MoveMouse(dice.InDisc() * new Vector2(600f, 200f));
        return "looked";
    }

    private string PressAControl()
    {
        if (AnyControl(HasKey) is not { } control)
            return ClickAControl();
        player.HoldFor(dice.Chance(0.8f) ? 0.05f : 1f, control.Key);
        return $"{control.Key} for {control.Owner.Name}";
    }

    private string PressTwoAtOnce()
    {
        if (AnyControl(HasKey) is not { } first || AnyControl(HasKey) is not { } second)
            return Strike();
        player.HoldFor(0.05f, first.Key, second.Key);
        return $"{first.Key} and {second.Key} for {first.Owner.Name} and {second.Owner.Name}";
    }

    private string ClickAControl()
    {
        // A captured pointer cannot aim at a widget, so a key is struck instead.
        if (Input.IsPointerCaptured || AnyControl(control => control.Widget.IsVisible) is not { } control)
            return Strike();
        player.ClickAt(control.Widget.VisibleArea.Centre);
        return $"clicked {control.Owner.Name}";
    }

    private string Strike()
    {
        Key key = dice.Pick(AnyKey.Where(each => !Shuns(each)).ToArray());
        player.Press(key);
        return $"{key}";
    }

    /// <summary>Stands in for an enemy, which it would seldom meet in the middle of anything.</summary>
    private string Suffer()
    {
        // Needs a body to hurt and time that runs; no blow falls while the game is paused.
        if (Steerable.Current?.Owner is not { } body || Clock.TimeScale == 0f)
            return Strike();
        // The inner roll sets the upper limit: one blow in five may reach 200, the rest stay
        // within 60, and none is below 5.
        var blow = new DamageRecord(dice.Between(5f, dice.Chance(0.2f) ? 200f : 60f)) { CausesRagdoll = dice.Chance(0.3f) };
        blow.ApplyTo(body);
        return $"took {blow.Amount:0} damage{(blow.CausesRagdoll ? " and fell" : "")}";
    }

    private string ClickAnywhere()
    {
        Vector2 point = AnyPoint();
        player.ClickAt(point);
        player.ClickAt(point);
        return $"double-clicked {point:0}";
    }

    private string Drag()
    {
        player.Drag(AnyPoint(), AnyPoint());
        return "dragged";
    }

    private string Scroll()
    {
        player.Scroll(dice.Between(-5f, 5f));
        return "scrolled";
    }

    private string Type()
    {
        player.Type(dice.Pick(Words));
        return "typed";
    }

    private string Resize()
    {
        // AnyPoint scales by the display's size at the time, so later clicks and drags cover the
        // new window.
        Display.Size = dice.Pick(WindowSizes);
        return $"resized to {Display.Size}";
    }

    /// <summary>Long enough for a panel's timer to run out, or for a held key to take him somewhere.</summary>
    private string Dawdle()
    {
        player.Wait(dice.Between(2f, 3.5f));
        return "dawdled";
    }

    private string LookAway()
    {
        // Focus is given back within the same turn, so the next move is made in a window that has
        // it.
        player.Focus(false);
        player.Wait(0.2f);
        player.Focus(true);
        return "switched windows";
    }
}
