using Engine;
using Utils;

namespace Cubefolk;

/// <summary>
/// The device identifier the analytics report: a random id made on the first start and kept in the
/// settings store. Nothing is read from the hardware, so the id names an installation, not a machine.
/// </summary>
public static class DeviceIdentity
{
    public const string DEVICE_ID_KEY = "deviceId";

    public static string GetDeviceUniqueIdentifier(SettingsStore settings)
    {
        var id = settings.GetString(DEVICE_ID_KEY);
        if (!string.IsNullOrEmpty(id)) return id;
        id = Guid.NewGuid().ToString("N");
        settings.SetString(DEVICE_ID_KEY, id);
        // When the save fails the id still serves this run; the next save of the store keeps it.
        if (!settings.Save()) LogUtil.LogError("The device id could not be saved: {0}", settings.SaveProblem);
        return id;
    }
}
