using System.Reflection;

namespace Kestrune.Data.Configs;

/// <summary>Works on one property of a configuration record after the record was filled.</summary>
public interface IConfigPostProcessor
{
    void Process(object container, PropertyInfo pi);
}
