using System.Globalization;
using System.Text;

namespace Housewarm.Game.economy.pacing;

/// <summary>The state of the simulated household at the end of one game day.</summary>
public sealed record PacingRow(int Day, double RealMinutes, float Money, float Income, int Level, float Comfort, int Roles, int HousesOwned, string Affordable);

/// <summary>What a pacing run measured: a row per game day and when each house was bought.</summary>
public sealed class PacingReport
{
    public List<PacingRow> Rows { get; } = [];

    /// <summary>Real minutes of play until each house (by map id) was bought; house 1 is owned from the start.</summary>
    public Dictionary<int, double> HouseBoughtAtMinutes { get; } = new() { [1] = 0 };

    public string ToTable()
    {
        var text = new StringBuilder();
        text.AppendLine("day  real time   money        income/h  level  comfort   roles  houses  affordable");
        foreach (var r in Rows)
        {
            text.AppendLine(string.Create(CultureInfo.InvariantCulture,
                $"{r.Day,3}  {FormatTime(r.RealMinutes),9}  {r.Money,11:0}  {r.Income,8:0}  {r.Level,5}  {r.Comfort,7:0}  {r.Roles,5}  {r.HousesOwned,6}  {r.Affordable}"));
        }

        text.AppendLine();
        foreach (var (house, minutes) in HouseBoughtAtMinutes.OrderBy(p => p.Key))
        {
            text.AppendLine(string.Create(CultureInfo.InvariantCulture, $"house {house}: {(house == 1 ? "owned from the start" : "bought after " + FormatTime(minutes) + " of play")}"));
        }

        return text.ToString();
    }

    public static string FormatTime(double minutes) =>
        minutes < 60 ? string.Create(CultureInfo.InvariantCulture, $"{minutes:0} min") : string.Create(CultureInfo.InvariantCulture, $"{Math.Floor(minutes / 60)}h {minutes % 60:00}m");
}
