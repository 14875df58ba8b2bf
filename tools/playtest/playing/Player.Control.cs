namespace Morvane.Playtest;

// Finding the way back to the controls from wherever the game has got to, and proving that they work.
public sealed partial class Player
{
    private const float RecoverySeconds = 45f;
    private const float SettlingSeconds = 4f, AttemptSeconds = 1.5f;
    private const float RestingSpeed = 0.2f, LeastMove = 0.8f;

    /// <summary>Each way of going, then whatever lets go of a rope or leaves a wedged vehicle, then each way again.</summary>
    private static readonly Key[] WaysToMove = [Key.W, Key.S, Key.A, Key.D, Key.Space, Key.Y, Key.Q, Key.W, Key.S, Key.A, Key.D];

    /// <summary>
    /// Backs out of every panel and sits out every film. If that leaves him in a playable scene, he must have one body, one
    /// camera and one HUD, and some key must move him.
    /// </summary>
    public void RegainControl()
    {
        ReleaseAll();
        bool hasMoved = false;
        float deadline = SecondsPlayed + RecoverySeconds;
        while (!hasMoved && PlayController.Current is not null)
        {
            Expect(SecondsPlayed < deadline, $"he can move again ({Watch.State})");
            if (Screens.Modal is not null)
                BackOut();
            else if (Watch.IsSteering && !Watch.IsMuddled)
                hasMoved = TryToMove();
            else if (!AnswerCard())
                WaitFrames();
        }
    }

    /// <summary>By Esc or Enter where the panel has them, and otherwise by any of its controls.</summary>
    private void BackOut()
    {
        Key key = Array.Find([Key.Escape, Key.Enter], key => Control.Serving(key) is not null);
        if (key != Key.None)
            Press(key);
        else if (LiveControls.Where(control => control.Widget.IsVisible).ToArray() is [_, ..] controls)
            ClickAt(controls[(int)SecondsPlayed % controls.Length].Widget.VisibleArea.Centre);
        Wait(0.3f);
    }

    /// <summary>
    /// Presses a control that a level has put up outside the play screens, such as a conversation's "Next", which holds him
    /// until it is pressed, as a player would.
    /// </summary>
    private bool AnswerCard()
    {
        SceneObject? screens = PlayController.Current?.Huds.Parent;
        if (LiveControls.FirstOrDefault(control => control.Widget.IsVisible && screens is not null && !control.Owner.IsWithin(screens))
            is { } control)
        {
            ClickAt(control.Widget.VisibleArea.Centre);
            Wait(0.3f);
            return true;
        }
        return false;
    }

    private bool TryToMove()
    {
        SceneObject body = Body;
        Vector3 before = body.Position + Vector3.One;

        // So that a fall or a roll downhill is not taken for an answer to the key.
        for (float until = SecondsPlayed + SettlingSeconds; SecondsPlayed < until && IsHis() && IsDrifting(); WaitFrames())
            before = body.Position;
        foreach (Key key in WaysToMove)
        {
            before = body.Position;
            Hold(key);
            for (float until = SecondsPlayed + AttemptSeconds; SecondsPlayed < until && IsHis() && !HasMoved();)
                WaitFrames();
            Release(key);
            if (!IsHis() || HasMoved())
                return IsHis();
        }
        return false;

        bool IsHis() => Watch.IsSteering && Body == body;

        bool IsDrifting() => body.Position.DistanceTo(before) > RestingSpeed * Engine.FrameSeconds;

        // A jump on the spot is no proof, but a climb or a take-off is.
        bool HasMoved() => (body.Position - before).Flat.Length() > LeastMove || body.Position.DistanceTo(before) > 4f * LeastMove;
    }
}
