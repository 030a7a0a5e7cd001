using System.Collections;
using System.Numerics;
using Engine;
using Utils;

namespace Cubefolk;

/// <summary>
/// The board's camera moves: the pivot swinging to look at one side, and the camera pushed in toward
/// the hero for a dialogue and pulled back out.
/// </summary>
public partial class BigCube
{
    /// <summary>Pivot Euler angles (degrees) that make the camera look at each side, indexed by <see cref="CubeletDirection"/>.</summary>
    public Vector3[] cameraRotation =
    {
        new(30, 130, 0),
        new(210, 35, 0),
        new(150, 50, 70),
        new(-30, -50, 70),
        new(140, -40, 60),
        new(-40, -45, -55),
    };

    /// <summary>
    /// Camera placements under the pivot: local position x, y, z, then local Euler angles x, y, z.
    /// Only row 0, the standard placement, is used; the others repeat it.
    /// </summary>
    public float[][] cameraRotation2 =
    {
        new float[] { 0, 0.75f, -10, 0, 0, 0 },
        new float[] { 0, 0.75f, -10, 0, 0, 0 },
        new float[] { 0, 0.75f, -10, 0, 0, 0 },
        new float[] { 0, 0.75f, -10, 0, 0, 0 },
        new float[] { 0, 0.75f, -10, 0, 0, 0 },
        new float[] { 0, 0.75f, -10, 0, 0, 0 },
    };

    public float toPlayerRotationTime = 1;
    public Vector3 oldPosition;
    public Quaternion oldQuaternion = Quaternion.Identity;
    public Vector3 newPosition = new(0, -1.34f, -6.97f);
    public Quaternion newQuaternion = Quat.Euler(-19.47f, 0, 0);
    public float pushPullCameraTime = 0.5f;

    /// <summary>Puts the main camera at its standard place under the pivot (row 0 of <see cref="cameraRotation2"/>); this ends any free orbit.</summary>
    public void PlaceCameraOnPivot()
    {
        var camera = Camera.Main?.Transform;
        if (camera == null) return;
        var row = cameraRotation2[0];
        camera.LocalPosition = new Vector3(row[0], row[1], row[2]);
        camera.LocalEulerAngles = new Vector3(row[3], row[4], row[5]);
    }

    /// <summary>Swings the pivot over <see cref="toPlayerRotationTime"/> so the camera looks at the side <paramref name="direction"/>.</summary>
    public IEnumerator RotateCamera2Dir(int direction)
    {
        PlaceCameraOnPivot();
        if (cameraPivot == null || direction < 0 || direction >= cameraRotation.Length) yield break;
        var target = Quat.Euler(cameraRotation[direction]);
        if (Quat.Approximately(cameraPivot.Rotation, target)) yield break;
        // No final snap: the pivot ends within the last frame's share of the swing.
        float elapsed = 0;
        while (elapsed < toPlayerRotationTime)
        {
            cameraPivot.Rotation = Quat.Nlerp(cameraPivot.Rotation, target, elapsed / toPlayerRotationTime);
            elapsed += Time.DeltaTime;
            yield return null;
        }
    }

    /// <summary>Moves the camera in toward the hero, remembering where it was for <see cref="PullCamera"/>.</summary>
    public IEnumerator PushCamera()
    {
        var camera = Camera.Main?.Transform;
        if (camera == null) yield break;
        oldPosition = camera.LocalPosition;
        oldQuaternion = camera.LocalRotation;
        yield return ApproachCamera(camera, newPosition, newQuaternion);
        LogUtil.LogInfo("相机拉近主角");
    }

    /// <summary>Moves the camera back to where the last <see cref="PushCamera"/> found it, and forgets that place.</summary>
    public IEnumerator PullCamera()
    {
        var camera = Camera.Main?.Transform;
        if (camera == null) yield break;
        yield return ApproachCamera(camera, oldPosition, oldQuaternion);
        oldPosition = Vector3.Zero;
        oldQuaternion = Quaternion.Identity;
        LogUtil.LogInfo("相机返回原位置");
    }

    /// <summary>A tenth of the way closer every frame for <see cref="pushPullCameraTime"/>, then exactly there.</summary>
    IEnumerator ApproachCamera(Transform camera, Vector3 position, Quaternion rotation)
    {
        float elapsed = 0;
        while (elapsed < pushPullCameraTime)
        {
            camera.LocalRotation = Quat.Nlerp(camera.LocalRotation, rotation, 0.1f);
            camera.LocalPosition = Vector3.Lerp(camera.LocalPosition, position, 0.1f);
            elapsed += Time.DeltaTime;
            yield return null;
        }
        camera.LocalRotation = rotation;
        camera.LocalPosition = position;
    }
}
