using System.Globalization;

namespace Utils;

/// <summary>Time texts for the screens.</summary>
public static class DateUtil
{
    /// <summary>Minutes and seconds, each at least two digits: 125 gives "02:05", 6000 gives "100:00".</summary>
    public static string GetMMSSString(float seconds)
    {
        int minutes = (int)(seconds / 60f);
        int rest = (int)(seconds % 60f);
        return minutes.ToString("D2", CultureInfo.InvariantCulture) + ":" + rest.ToString("D2", CultureInfo.InvariantCulture);
    }
}
