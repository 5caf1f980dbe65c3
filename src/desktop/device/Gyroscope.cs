/*
 * Opens the first gyroscope that SDL can open and, at the start of a frame, passes its reading to
 * the game's input while the controls have it switched on.
 */
using SDL;
using static SDL.SDL3;

namespace Virida.Desktop;

/// <summary>Reads the device's gyroscope, when it has one and the game wants it.</summary>
internal sealed unsafe class Gyroscope : Facility
{
    private readonly SDL_Sensor* sensor;

    public Gyroscope()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_SENSOR))
            return;
        using var sensors = SDL_GetSensors();
        // A failed open leaves the sensor null, so the search goes on; a null list ends it at
        // once.
        for (var i = 0; i < sensors?.Count && sensor == null; i++)
        {
            if (SDL_GetSensorTypeForID(sensors[i]) == SDL_SensorType.SDL_SENSOR_GYRO)
                sensor = SDL_OpenSensor(sensors[i]);
        }
        Input.Controls.HasGyroscope = sensor != null;
    }

    public override void Dispose()
    {
        if (sensor != null)
            SDL_CloseSensor(sensor);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_SENSOR);
    }

    protected override void OnFrameStart()
    {
        // SDL writes three floats from X onwards, filling X, Y and Z.
        var rate = Vector3.Zero;
        if (sensor != null && Input.Controls.IsGyroscopeOn && SDL_GetSensorData(sensor, &rate.X, 3))
            Input.Controls.RotationRate = rate;
    }
}
