namespace Kestrune.Core.Modules;

/// <summary>When a module is installed: lower values first.</summary>
public enum Priority
{
    Highest = 5,
    High = 10,
    Simple = 100,
    Low = 1000,
}
