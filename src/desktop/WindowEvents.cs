/*
 * Turns SDL's events into the engine's input events. Each Pump first brings pointer capture and
 * text input into line with what the game now asks, then empties the queue through Handle.
 * Positions leave here in pixels with y growing upwards, whereas SDL measures from the top. A
 * finger keeps one pointer number from touch to release.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Morvane.Desktop;

/// <summary>Reads the window's event queue, so that no press is lost however slowly frames come.</summary>
internal sealed unsafe class WindowEvents(SDL_Window* window)
{
    // A finger's pointer number is its place here, plus one.
    private readonly List<SDL_FingerID?> fingers = [];
    /// <summary>
    /// What SDL was last told, so that Pump calls it only on a change.
    /// </summary>
    private bool isCaptured, isTyping;

    public void Pump()
    {
        if (isCaptured != Input.IsPointerCaptured)
            Capture(Input.IsPointerCaptured);
        // The assignment inside the condition records the new state and picks the call at once.
        if (isTyping != Input.IsTyping)
            _ = (isTyping = Input.IsTyping) ? SDL_StartTextInput(window) : SDL_StopTextInput(window);

        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Handle(happened);
    }

    private static void PostKey(Key key, bool isDown)
    {
        if (key != Key.None)
            Input.Post(isDown ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
    }

    private void Capture(bool captures)
    {
        // Looking around has dragged the unseen cursor to an edge. It comes back in the middle, where the pointer was taken to be.
        if (!captures && SDL_GetKeyboardFocus() == window)
        {
            // Warping takes window units, so pixels are divided by the density: at density 2 a
            // centre of (960, 540) becomes (480, 270). Without keyboard focus the cursor is left
            // alone, since the player may be using it elsewhere.
            Vector2 middle = Display.Centre / SDL_GetWindowPixelDensity(window);
            SDL_WarpMouseInWindow(window, middle.X, middle.Y);
            // The motion is zero, so the jump does not count as a movement of the mouse.
            Input.Post(InputEvent.PointerMoved(Display.Centre, Vector2.Zero));
        }
        SDL_SetWindowRelativeMouseMode(window, isCaptured = captures);
    }

    private void Handle(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                Engine.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Input.Post(InputEvent.Focus(happened.Type == SDL_EVENT_WINDOW_FOCUS_GAINED));
                break;
            // Must stand before the general key case. Repeats fail the guard, so holding F11
            // toggles once; they and the release go on to PostKey.
            case SDL_EVENT_KEY_DOWN when happened.key.scancode == SDL_Scancode.SDL_SCANCODE_F11 && !happened.key.repeat:
                SDL_SetWindowFullscreen(window, (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                PostKey(KeyCodes.Of(happened.key.scancode), happened.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.Post(InputEvent.Typed(happened.text.GetText() ?? ""));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                var motion = new Vector2(happened.motion.xrel, -happened.motion.yrel);
                Input.Post(InputEvent.PointerMoved(ToScreen(happened.motion.x, happened.motion.y), motion));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                // A move goes first, so the press or release counts at its own position and not at
                // that of the last motion event.
                Input.Post(InputEvent.PointerMoved(ToScreen(happened.button.x, happened.button.y), Vector2.Zero));
                PostKey(KeyCodes.Of(happened.button.Button), happened.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.Post(InputEvent.Wheel(new Vector2(happened.wheel.x, happened.wheel.y)));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                HandleFinger(happened.tfinger);
                break;
        }
    }

    private void HandleFinger(SDL_TouchFingerEvent touch)
    {
        // A lifted finger leaves a null for the next newcomer, so the others keep their numbers:
        // with 1 and 2 down, lifting 1 and touching again gives 1, while 2 stays 2.
        if (!fingers.Contains(touch.fingerID))
        {
            if (!fingers.Contains(null))
                fingers.Add(null);
            fingers[fingers.IndexOf(null)] = touch.fingerID;
        }
        int pointer = fingers.IndexOf(touch.fingerID) + 1;
        // Touches come as fractions of the window: (0.25, 0.25) at 1920 by 1080 pixels gives (480,
        // 810).
        Vector2 position = new Vector2(touch.x, 1f - touch.y) * Display.Size;
        Input.Post(touch.type switch
        {
            SDL_EVENT_FINGER_DOWN => InputEvent.FingerDown(pointer, position),
            SDL_EVENT_FINGER_MOTION => InputEvent.PointerMoved(position, new Vector2(touch.dx, -touch.dy) * Display.Size, pointer),
            _ => InputEvent.FingerUp(pointer, position),
        });
        if (touch.type is SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED)
            fingers[pointer - 1] = null;
    }

    private Vector2 ToScreen(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(window);
        // At density 2 and a height of 1080 pixels, (100, 50) becomes (200, 980).
        return new Vector2(x * density, Display.Size.Y - y * density);
    }
}
