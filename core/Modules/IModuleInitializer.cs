namespace Kestrune.Core.Modules;

/// <summary>A module's start step. Its members are injected before <see cref="Prepare"/> is called.</summary>
public interface IModuleInitializer
{
    void Prepare();
}
