namespace Tavrel.Tasks;

/// <summary>The controls and weapons that a drill allows.</summary>
public sealed class TaskSchema
{
    public List<TaskSchemaControlSettings> controlSettings = [];
    public TaskSchemaWeaponSettings weaponSettings = new();

    /// <summary>The first entry of a type decides; a type without an entry is allowed.</summary>
    public bool IsEnabled(TaskSchemaControlType type) => controlSettings?.Find(control => control.type == type)?.enabled ?? true;
}

/// <summary>The groups of controls that a drill can switch off.</summary>
public enum TaskSchemaControlType { Movement, Aiming, FireGroup, ADS, PersonView }

/// <summary>Switches one group of controls on or off.</summary>
public sealed class TaskSchemaControlSettings
{
    public TaskSchemaControlType type;
    public bool enabled;
}

/// <summary>The ids of the weapons a drill allows; none listed allows them all.</summary>
public sealed class TaskSchemaWeaponSettings
{
    public List<string> weapons = [];
}
