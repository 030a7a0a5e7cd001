using System.Numerics;
using Engine;

namespace Cubefolk;

/// <summary>
/// Drives the camera pivot with the device's gyroscope while <see cref="PlayerSettings.GyroOn"/> is
/// set. A desktop has no gyroscope, so there it stays off and never touches the pivot.
/// </summary>
public class GyroController : Behaviour
{
    public GameObject? cameraPivot;
    public bool gyroAvailable;

    /// <summary>Reads the gyroscope's attitude; none on a device without one.</summary>
    public Func<Quaternion>? gyro;

    /// <summary>Correction from the gyroscope's frame to the pivot's: a half turn about the view axis, stored with length 2.</summary>
    public Quaternion rot;

    protected override void Awake()
    {
        if (!Input.GyroSupported)
        {
            gyroAvailable = false;
            return;
        }
        gyroAvailable = true;
        rot = new Quaternion(0, 0, 2, 0);
    }

    protected override void Update()
    {
        if (!gyroAvailable || !PlayerSettings.GyroOn || gyro == null || cameraPivot == null) return;
        // The product has length 2 because rot does; the transform normalises what it is given.
        cameraPivot.Transform.Rotation = gyro() * rot;
    }
}
