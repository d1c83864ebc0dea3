using System.Globalization;

namespace Thornwick.Game;

/// <summary>Reads back the dates ("2026:01:31") and times of day ("18:05:00") that the progress keeps as text.</summary>
public static class SavedMoments
{
    public static DateTime? convertToDateTime(string date, string timeOfDay = "0:0:0") =>
        DateTime.TryParseExact($"{date} {timeOfDay}", "yyyy:M:d H:m:s", CultureInfo.InvariantCulture, DateTimeStyles.None, out var moment)
            ? moment
            : null;
}
