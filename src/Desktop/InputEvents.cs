/*
 * Feeds SDL events into the queues of the static Input. Take picks a case by event type: the
 * mouse's motion and left button go to the pointer, the right button and the mapped keys to the
 * key queue, and fingers through TakeFinger to the touches. Positions first pass through toStage,
 * whose flag is true for fingers, as SDL gives those as fractions of the window. The fingers map
 * lasts between calls, so a finger keeps one touch from down to up.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Gunroom.Desktop;

/// <summary>Turns SDL's mouse, touch and key events into the engine's.</summary>
sealed class InputEvents(Func<Vector2, bool, Vector2> toStage)
{
    static readonly Dictionary<SDL_Scancode, Key> Keys = new()
    {
        [SDL_SCANCODE_ESCAPE] = Key.Escape,
        [SDL_SCANCODE_SPACE] = Key.Space,
        [SDL_SCANCODE_R] = Key.R,
        [SDL_SCANCODE_LEFT] = Key.Left,
        [SDL_SCANCODE_RIGHT] = Key.Right,
        [SDL_SCANCODE_UP] = Key.Up,
        [SDL_SCANCODE_DOWN] = Key.Down,
        [SDL_SCANCODE_W] = Key.W,
        [SDL_SCANCODE_A] = Key.A,
        [SDL_SCANCODE_S] = Key.S,
        [SDL_SCANCODE_D] = Key.D,
    };

    /// <summary>The index of the touch that each finger on the screen is.</summary>
    readonly Dictionary<SDL_FingerID, int> fingers = [];

    public void Take(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                Input.Pointer.QueueMove(toStage(new(next.motion.x, next.motion.y), false));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Pointer.QueueButton(toStage(new(next.button.x, next.button.y), false), next.button.down);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_RIGHT:
                Input.QueueKey(Key.RightMouse, next.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.QueueWheel(next.wheel.y);
                break;
            // A held key's repeats fail the guard, as does a key missing from the table, and
            // neither queues anything.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !next.key.repeat && Keys.TryGetValue(next.key.scancode, out var key):
                Input.QueueKey(key, next.key.down);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                TakeFinger(next.Type, next.tfinger.fingerID, toStage(new(next.tfinger.x, next.tfinger.y), true));
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // The map is emptied along with the release, so later motion or lifting of a
                // finger from before finds no touch and is dropped.
                fingers.Clear();
                Input.ReleaseAll();
                break;
        }
    }

    void TakeFinger(SDL_EventType type, SDL_FingerID finger, Vector2 position)
    {
        if (type == SDL_EVENT_FINGER_DOWN && fingers.Count < Input.Touches.Count)
        {
            // Takes the lowest free index: with fingers on 0 and 2, the next gets 1. The count
            // check above ensures that First finds one.
            fingers[finger] = Enumerable.Range(0, Input.Touches.Count).First(index => !fingers.ContainsValue(index));
        }
        // A finger that came down while every touch was taken has no entry, so its later events
        // end here.
        if (!fingers.TryGetValue(finger, out var touch))
        {
            return;
        }
        if (type == SDL_EVENT_FINGER_MOTION)
        {
            Input.Touches[touch].QueueMove(position);
            return;
        }
        Input.Touches[touch].QueueButton(position, down: type == SDL_EVENT_FINGER_DOWN);
        if (type != SDL_EVENT_FINGER_DOWN)
        {
            fingers.Remove(finger);
        }
    }
}
