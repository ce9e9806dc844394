namespace Kestrune.Services.Hosting;

/// <summary>A host service: the settings of the device's operating system.</summary>
public interface ISystemSettings
{
    /// <summary>The value of a setting, or null if it is not set.</summary>
    string? Read(string name);
}
