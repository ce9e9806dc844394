using System.Reflection;

namespace Kestrune.Data.Configs;

/// <summary>Leaves the property as it was filled.</summary>
public sealed class EmptyPostProcessor : IConfigPostProcessor
{
    public void Process(object container, PropertyInfo pi)
    {
    }
}
