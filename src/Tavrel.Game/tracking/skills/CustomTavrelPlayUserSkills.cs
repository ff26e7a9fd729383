namespace Tavrel.PerformanceTracking;

/// <summary>The player's skill scores after a play. The field names are the server's.</summary>
public sealed class CustomTavrelPlayUserSkills
{
    public double cognition;
    public double flicking;
    public double perception;
    public double precision;
    public double speed;
    public double tracking;
    public double composite_score;
    public string? create_date;
    public double? error_avg;
    public double? gain_avg;
    public List<double?>? error_per_bin;
    public List<double?>? gain_per_bin;
    public int id;
    public int task_id;
    public string? task_name;

    /// <summary>The properties that are set, by name. Fields are not listed.</summary>
    public Dictionary<string, object> GetInputObject() => GetType().GetProperties()
        .Select(property => (property.Name, Value: property.GetValue(this)))
        .Where(property => property.Value is not null)
        .ToDictionary(property => property.Name, property => property.Value!);
}
