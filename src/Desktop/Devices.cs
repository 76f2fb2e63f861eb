/*
 * Turns SDL's device events into a list of gamepads to rumble and a reading of gravity for Input.
 * GameWindow passes events to Take, and calls OpenOnce after presenting a frame. Rumble reaches
 * only the gamepads that Take has opened.
 */
using SDL;
using static SDL.SDL3;

namespace Gunroom.Desktop;

/// <summary>Gamepads, for their rumble, and an accelerometer where there is one.</summary>
sealed unsafe class Devices
{
    const float StandardGravity = 9.80665f;
    const ushort RumbleStrength = 0xa000;
    const uint RumbleMilliseconds = 70;

    readonly List<SDL_JoystickID> gamepads = [];
    bool opened;

    /// <summary>Looking for devices is slow, so it waits until the first frame is up.</summary>
    public void OpenOnce()
    {
        if (opened)
        {
            return;
        }
        // Set before the attempt, so a failed start isn't repeated every frame.
        opened = true;
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD | SDL_InitFlags.SDL_INIT_SENSOR);
        using var sensors = SDL_GetSensors();
        for (var i = 0; i < sensors?.Count; i++)
        {
            // A sensor that won't open is passed over; the first to open ends the search.
            if (SDL_GetSensorTypeForID(sensors[i]) == SDL_SensorType.SDL_SENSOR_ACCEL && SDL_OpenSensor(sensors[i]) is not null)
            {
                break;
            }
        }
    }

    public void Take(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED when SDL_OpenGamepad(next.gdevice.which) is not null:
                gamepads.Add(next.gdevice.which);
                break;
            // Remove is false for a gamepad that isn't in the list, so nothing is closed for it.
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED when gamepads.Remove(next.gdevice.which):
                SDL_CloseGamepad(SDL_GetGamepadFromID(next.gdevice.which));
                break;
            case SDL_EventType.SDL_EVENT_SENSOR_UPDATE:
                // In units of gravity with the sign turned: 9.80665 on an axis becomes -1.
                Input.Sensor = new Vector3(next.sensor.data[0], next.sensor.data[1], next.sensor.data[2]) / -StandardGravity;
                break;
        }
    }

    public void Rumble()
    {
        foreach (var gamepad in gamepads)
        {
            SDL_RumbleGamepad(SDL_GetGamepadFromID(gamepad), RumbleStrength, RumbleStrength, RumbleMilliseconds);
        }
    }
}
