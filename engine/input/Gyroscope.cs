namespace Engine;

/// <summary>Absent until the host reports a reading, which the desktop never does.</summary>
public static class Gyroscope
{
    private static Vector3? _reading;

    static Gyroscope() => App.Stopped += () => (_reading, Enabled) = (null, false);

    public static bool IsPresent => _reading.HasValue;

    public static bool Enabled { get; set; }

    /// <summary>Radians a second about each of the device's axes, without bias; zero unless it is enabled.</summary>
    public static Vector3 RotationRate => Enabled ? _reading.GetValueOrDefault() : Vector3.Zero;

    /// <summary>For the host. The rate holds until the next report.</summary>
    public static void Report(Vector3 rotationRate) => _reading = rotationRate;
}
